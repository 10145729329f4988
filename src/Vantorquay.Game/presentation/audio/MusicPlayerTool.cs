/*
 * Builds a small panel that samples the music as it plays and turns the samples into a level in
 * decibels and a bar. Build makes the widgets first, since the tool writes to them once it is on
 * the panel. OnStart sizes the sample buffer, and Update takes a reading about every updateStep
 * seconds. Each audible reading also refreshes the title, so a new track shows without an event
 * from MasterAudioController.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>Shows the playing track and how loud it is, and skips to the next one.</summary>
public sealed class MusicPlayerTool : Component
{
    private const float MeterDecibels = 80;

    public float updateStep = 0.1f;
    /// <summary>
    /// Read once, in OnStart; a later change does not resize the buffer. It must be above zero,
    /// because Average throws on an empty array.
    /// </summary>
    public int sampleDataLength = 1024;

    private Label trackText, volumeText;
    private Image volumeFill;
    private short[] clipSampleData;
    private float updateTimer;

    public static MusicPlayerTool Build(Widget parent)
    {
        var panel = Theme.Panel(parent, "Music player").Sized(320, 72);
        var meter = Theme.Box(panel, Color.black).At(Anchor.BottomLeft, 14, 18, 130, 8);
        var tool = new MusicPlayerTool
        {
            trackText = Theme.Label(panel, size: Theme.SmallText).At(Anchor.TopLeft, 14, -12, 190, 22),
            volumeText = Theme.Label(panel, size: Theme.SmallText).At(Anchor.BottomLeft, 154, 11, 50, 22),
            volumeFill = Theme.Box(meter, Theme.look.brass).Fill(),
        };
        Theme.Button(panel, "VQK_MUSIC_NEXT_TRACK", tool.NextMusicTrack).Named("NextTrack").At(Anchor.Right, -14, 0, 92, 40);
        tool.volumeFill.fillAmount = 0;
        return panel.Add(tool);
    }

    public void NextMusicTrack() => MasterAudioController.instance?.NextMusicTrack();

    protected override void OnStart() => clipSampleData = new short[sampleDataLength];

    protected override void OnEnable()
    {
        if (MasterAudioController.instance is { } audio)
            SetUpMusicPlayer(audio);
    }

    protected override void Update()
    {
        updateTimer -= Clock.deltaTime;
        if (updateTimer > 0 || MasterAudioController.instance is not { } audio)
            return;
        updateTimer = updateStep;
        var currVolume = GetCurrentVolume(audio.musicSource);
        // Zero has no finite level in decibels, so silence leaves the last reading on show.
        if (currVolume <= 0)
            return;
        var decibels = Maths.Round(AudioMixer.LinearToDecibel(currVolume));
        volumeText.text = LocManager.Format("VQK_MUSIC_LEVEL", decibels);
        // A level of -20 fills (80 - 20) / 80 = 0.75 of the bar; 0 fills it all, and -80 or lower
        // empties it.
        volumeFill.fillAmount = Maths.Clamp01((MeterDecibels - Math.Abs(decibels)) / MeterDecibels);
        SetUpMusicPlayer(audio);
    }

    private void SetUpMusicPlayer(MasterAudioController audio) =>
        trackText.text = audio.musicSource.clip?.name ?? LocManager.GetLocText("VQK_MUSIC_SILENT");

    private float GetCurrentVolume(AudioSource source)
    {
        if (source.playingClip is not { } clip)
            return 0;
        clip.ReadSamples(source.time, clipSampleData);
        // MathF.Abs takes the sample as a float, so -32768 does not overflow as it would in the
        // short overload of Math.Abs.
        return clipSampleData.Average(sample => MathF.Abs(sample)) / short.MaxValue;
    }
}
