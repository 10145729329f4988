/*
 * Assembles the enemy roller's housing, drum, audio sources and initially closed panel, then fills
 * the reel strip with cells from EnemyRollerSlot.BuildCell.
 */
namespace Vantorquay.Game.Slots;

public sealed partial class EnemyBehaviourRoller
{
    public DefaultUIPanel holderPanel;

    private ReelImpact impact;

    public static EnemyBehaviourRoller Build(Widget parent)
    {
        var root = Theme.Group(parent, "Enemy roller");
        var housing = Theme.Picture(root, "hud/roller").At(Anchor.Bottom, 0, FightHud.Margin - 4);
        var drum = ReelDrum.Build(housing, 210, 88).OnArt(150, 81);
        var roller = root.Add(new EnemyBehaviourRoller
        {
            audioSource = ReelSounds.AddSource(root),
            startSource = ReelSounds.AddSource(root),
            impact = drum.Add(new ReelImpact { cabinet = housing, flash = drum.flash }),
            holderPanel = housing.AsClosedPanel(),
        });
        roller.FillStrip(() => EnemyRollerSlot.BuildCell(drum.strip), drumRadius: 72);
        // The display singleton must exist before this runs, and this call creates its tooltip,
        // which slotBehaviour and DeactiveBehaviourDisplay dereference without a null check.
        EnemyBehaviourDisplay.instance!.ExplainMoveAt(housing);
        return roller;
    }
}
