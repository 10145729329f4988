namespace Vantorquay.Game.Progression;

/// <summary>The run's pool of heroes in a row, with those already in the party dimmed.</summary>
public sealed class CharacterPoolDisplay : Component
{
    public List<CharacterDefDisplaySimple> poolDisplays = [];

    // The title stands at the row's left end: the achievement card that a first recruit brings wipes in over the right end
    // of the row for its few seconds, and the screen has no other place wide enough for it.
    public static CharacterPoolDisplay Build(Widget parent)
    {
        var panel = Theme.ColumnPanel(parent, "Hero pool", spacing: 3, padding: 8).Wide(500);
        panel.alignment = Anchor.Left;
        Theme.Heading(panel, "VQK_RECRUIT_POOL_TITLE", Theme.SmallText, Theme.look.brass);
        var row = Theme.Row(panel, spacing: 2);
        var size = MasterCharacterDraftDatabase.HeroesPerClass * Enum.GetValues<eCharacterClass>().Length;
        return panel.Add(new CharacterPoolDisplay
        {
            poolDisplays = [.. Enumerable.Range(0, size).Select(_ => CharacterDefDisplaySimple.Build(row, 38))],
        });
    }

    public void SetUpDisplay()
    {
        if (MasterCharacterDraftDatabase.instance is not { } draft)
            return;
        var pool = draft.GetCurrentCharacterPool();
        var members = PartyInfoHolder.instance.GetPartyDefs();
        foreach (var (i, display) in poolDisplays.Index())
        {
            display.sceneObject.SetActive(i < pool.Count);
            if (i >= pool.Count)
                continue;
            display.SetUpDisplay(pool[i]);
            display.DisplayHidden(members.Contains(pool[i]));
        }
    }

    protected override void OnCreate() => PartyInfoHolder.instance?.onRecruitAdded += SetUpDisplay;

    protected override void OnDestroy() => PartyInfoHolder.instance?.onRecruitAdded -= SetUpDisplay;
}
