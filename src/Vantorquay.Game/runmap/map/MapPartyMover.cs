/*
 * Moves one row of party figures along a trail's image while the caller waits. PlayMapPartyMover
 * dresses the figures, works out the trail's two ends and starts Move; WaitForFinish polls
 * isPlaying, which Move raises at its start and lowers at its end. Build must have run first, as
 * it makes the holder, figures and sound source that the walk uses.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>Walks the party's figures along a trail to the tile that was picked.</summary>
public sealed class MapPartyMover : Component, ISingleton
{
    private const float FigureSize = 60, Huddle = -34;

    public float partyMoveDuration;
    public float hopHeight;
    public int hops;
    public AudioClip? moveSound;
    public bool isPlaying;

    private AudioSource audioSource;
    private Widget holder;
    private FigureView[] partyIcons;

    public static MapPartyMover Build(Widget parent)
    {
        var mover = parent.Add(new MapPartyMover());
        mover.audioSource = parent.Add(new AudioSource { clip = mover.moveSound, group = MixerGroup.Effects });
        mover.holder = Theme.Row(parent, Huddle).At(Anchor.Left).Pivot(new(0.5f, 0.15f)).Hidden();
        mover.partyIcons = [.. Enumerable.Range(0, PartyInfoHolder.MaxPartySize).Select(_ => Theme.Figure(mover.holder, FigureSize))];
        return mover;
    }

    public void PlayMapPartyMover(Image? mapLine)
    {
        if (mapLine is null)
            return;
        foreach (var (slot, icon) in partyIcons.Index())
        {
            var member = PartyInfoHolder.instance.GetPartyMember(slot);
            icon.SetActive(member is not null);
            if (member is not null)
                icon.Show(member.def.image, member.def.color);
        }

        // The trail is an upright strip turned about its lower end, so turning its height as an
        // upward vector gives the far end: a length of 100 at -90 degrees gives a step of (100,
        // 0).
        var span = Vector2.Transform(new Vector2(0, mapLine.sizeDelta.Y), Matrix3x2.CreateRotation(mapLine.angle * Maths.DegToRad));
        StartRoutine(Move(mapLine.anchoredPosition, mapLine.anchoredPosition + span));
    }

    public IEnumerator WaitForFinish() => Wait.Until(() => !isPlaying);

    /// <summary>
    /// Releases a caller in WaitForFinish when the walk is cut off before its last line.
    /// </summary>
    protected override void OnDisable() => isPlaying = false;

    private IEnumerator Move(Vector2 from, Vector2 to)
    {
        holder.SetActive(isPlaying = true);
        yield return UITween.Run(partyMoveDuration, t =>
        {
            holder.anchoredPosition = Maths.Lerp(from, to, t);
            // Each figure is one radian ahead of the one before, so they hop out of step: at t = 0
            // slot 0 is on the ground and slot 1 is at about 0.84 of hopHeight.
            for (var slot = 0; slot < partyIcons.Length; slot++)
                partyIcons[slot].anchoredPosition.Y = hopHeight * MathF.Abs(MathF.Sin(t * hops * MathF.PI + slot));
            if (!audioSource.isPlaying)
                audioSource.Play();
        });
        holder.SetActive(isPlaying = false);
    }
}
