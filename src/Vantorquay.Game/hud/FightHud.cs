namespace Vantorquay.Game.Hud;

/// <summary>Lays out the fight screen, back to front. The party's side panel has the top left corner.</summary>
public static class FightHud
{
    /// <summary>The gap between the window's edge and the panels along it.</summary>
    public const float Margin = 12;

    private const int GameOverOrder = 40;

    public static void Build(Widget canvas)
    {
        canvas.Add(new FloatingDamageNumberHandler());
        TurnOrderUI.Build(canvas);
        EnvironmentCreator.instance!.titleText = Theme.Outlined(canvas, size: 15, align: Align.End)
            .At(Anchor.BottomRight, -Margin - 56, Margin, 212, 44);
        TargetInspectionUI.Build(canvas);
        CombatLog.Build(canvas);
        PlayerAbilityUI.Build(canvas);
        PassiveDisplayController.Build(canvas);
        EnemyBehaviourDisplay.Build(canvas);
        EnemyBehaviourRoller.Build(canvas);
        MobilePlayerUI.Build(canvas);
        SlotMachine.Build(canvas);
        GameOverUI.Build(new Canvas("Game over layer", GameOverOrder));
    }
}
