namespace Vantorquay.Game.Hud;

/// <summary>A poster of one hero with every distinct ability and the jackpot spell, for promotional pictures.</summary>
public static class MarkettingSpellDisplay
{
    public static Widget Build(Widget parent, CharacterDef def)
    {
        var member = def.GetInst(Content.One<MasterXPDef>());
        var poster = Theme.Row(parent, 16).Named("Hero poster");
        CharacterDisplayUI.Build(poster).DisplayCharacter(member);
        var rows = Theme.Column(poster);
        foreach (var ability in member.abilities.DistinctBy(ability => ability.GetAbilityName(false)))
            AddRow(ability.icon, ability.GetAbilityName(false), ability.GetAbilityDescription(false));
        AddRow(member.jackpotAbility.icon, member.jackpotAbility.GetName(false), member.jackpotAbility.GetDescription(false));
        return poster;

        void AddRow(Sprite icon, string name, string description)
        {
            var row = Theme.Row(Theme.ColumnPanel(rows, name, padding: 10, box: Theme.look.panel with { border = def.color }), 12);
            Theme.Icon(row, icon, 56);
            var text = Theme.Column(row, 2, Anchor.Left).Wide(360);
            Theme.Heading(text, name, color: def.color);
            Theme.Paragraph(text, description);
        }
    }
}
