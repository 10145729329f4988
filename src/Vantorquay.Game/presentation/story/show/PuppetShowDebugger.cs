/*
 * Lets a writer force the subject, the show's index and the member's name that the next puppet
 * show uses. Build puts the panel on a canvas that outlives scene changes, so the choices survive
 * when PuppetShowManager reloads the story scene. The manager reads them through the static
 * getters. Choosing a subject resets the index slider to fit that subject's list.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>A writer's hidden panel: while it is switched on, the story scene plays the chosen show over and over.</summary>
public sealed class PuppetShowDebugger : Component, ISingleton
{
    private const int CanvasOrder = 40, LongestName = 24;

    /// <summary>The keys that show and hide the panel, the last of them struck while the others are held.</summary>
    public Control[] keyChord = [];

    private Widget panel;
    private Toggle activeToggle;
    private Dropdown arcDropdown;
    private Slider indexSlider;
    private Label indexText;
    private Label countText;
    private Label bonusArcText;

    public bool isShown => panel.active;

    public static void Build()
    {
        var canvas = new Canvas("Story debugger", CanvasOrder);
        canvas.KeepAcrossScenes();
        canvas.Add(new PuppetShowDebugger()).BuildPanel();
    }

    /// <summary>
    /// False when no debugger was built. The toggle alone decides, so hiding the panel does not
    /// stop the forcing.
    /// </summary>
    public static bool IsActive() => PuppetShowDebugger.instance?.activeToggle.isOn == true;

    public static int GetForcedIndex() => IsActive() ? Maths.Round(PuppetShowDebugger.instance.indexSlider.value) : MasterDialogueDef.AnyIndex;

    /// <summary>
    /// Reads the instance without a null test, as does GetBonusArcData, so ask IsActive first.
    /// </summary>
    public static int GetDebuggerType() => PuppetShowDebugger.instance.arcDropdown.value;

    public static string GetBonusArcData() => PuppetShowDebugger.instance.bonusArcText.text;

    public void TogglePanel() => panel.SetActive(!isShown);

    /// <summary>
    /// The slider runs from -1, meaning any show, to the last index: four shows give -1 to 3. A
    /// subject with no list counts as -1 and an empty one as 0, and both leave -1 as the sole
    /// position.
    /// </summary>
    public void UpdateSliderSettings(eStoryArcType arc)
    {
        var count = Content.One<MasterDialogueDef>().GetDialogueCount(arc);
        indexSlider.range = new FloatRange(MasterDialogueDef.AnyIndex, Math.Max(MasterDialogueDef.AnyIndex, count - 1));
        indexSlider.value = MasterDialogueDef.AnyIndex;
        countText.text = $"{count}";
        UpdateCurrentSliderVal();
    }

    public void UpdateCurrentSliderVal() => indexText.text = LocManager.Format("VQK_STORY_DEBUG_INDEX", Maths.Round(indexSlider.value));

    protected override void Update()
    {
        if (KeyChord.IsStruck(sceneObject.world.input, keyChord))
            TogglePanel();
    }

    private void BuildPanel()
    {
        const float Width = 290;
        panel = Theme.ColumnPanel(widget).At(Anchor.TopRight, -12, -12).Hidden();
        activeToggle = Theme.Toggle(panel, "VQK_STORY_DEBUG_FORCE").Sized(Width, 36);
        arcDropdown = Theme.Dropdown(panel, "StoryArc", arc => UpdateSliderSettings((eStoryArcType)arc)).Sized(Width, 36);
        // The chosen position is cast straight to eStoryArcType, so the options must keep the
        // enum's order and its values must run from 0 without gaps. The slice drops eNumSize,
        // which is no subject.
        arcDropdown.SetOptions(Enum.GetNames<eStoryArcType>()[..(int)eStoryArcType.eNumSize], 0);

        indexText = Theme.Label(panel);
        var row = Theme.Row(panel);
        Theme.Label(row, $"{MasterDialogueDef.AnyIndex}");
        indexSlider = Theme.Slider(row, "StoryIndex", _ => UpdateCurrentSliderVal());
        countText = Theme.Label(row);

        Theme.Label(panel, "VQK_STORY_DEBUG_NAME");
        bonusArcText = Theme.Label(Theme.Box(panel, Theme.look.well).Sized(Width, 32)).Fill(8, 0, 8, 0);
        bonusArcText.Add(new TextEntry(bonusArcText, LongestName));
        // Comes last because it writes to the slider and both labels built above; the default
        // subject matches option 0 of the dropdown.
        UpdateSliderSettings(default);
    }
}
