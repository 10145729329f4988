namespace Vantorquay.Game.Progression;

public sealed partial class BonusStatDisplayUI
{
    /// <summary>Adds all four stats to a row, each as an icon and a number.</summary>
    public static IEnumerable<BonusStatDisplayUI> BuildAll(Widget row, Vector2 cellSize, float iconSize, float textSize)
    {
        for (var stat = eBonusStatTypes.eBonusDamage; stat < eBonusStatTypes.eSize; stat++)
        {
            var cell = Theme.Row(row, spacing: 1).Sized(cellSize.X, cellSize.Y);
            Theme.Icon(cell, PartyStyle.current.statIcons[stat], iconSize, HudStyle.current.statColors[(int)stat]);
            var value = Theme.Heading(cell, "", textSize);
            yield return cell.Add(new BonusStatDisplayUI { statType = stat, valText = value, valAnim = value.Add(new BurstGrowAnim()) });
        }
    }

    /// <summary>Sinks the stat into a well that explains itself, and hangs a level-up button from it.</summary>
    public void DressForSheet()
    {
        ((Image)widget).shape = Theme.look.well;
        levelUpButton = LevelUpButton.Build(widget, $"Level up {statType}", LevelUpButtonSelected).At(Anchor.BottomRight, 4, -18);
        foreach (var target in new[] { widget, levelUpButton })
            TooltipDisplay.On(target, SkillSheet.GetBonusStatName(statType), PartyStyle.current.statDescriptions[statType]);
    }
}
