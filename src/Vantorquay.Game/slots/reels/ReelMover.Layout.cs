namespace Vantorquay.Game.Slots;

public sealed partial class ReelMover
{
    private ReelImpact impact;

    /// <param name="x">The middle of the drum on the cabinet's picture.</param>
    public static ReelMover Build(SlotMachine machine, Widget cabinet, float x, float y)
    {
        var drum = ReelDrum.Build(cabinet, 120, 170).OnArt(x, y);
        var reel = drum.Add(new ReelMover
        {
            slotMachine = machine,
            leftReal = machine.reelMovers.LastOrDefault(),
            // Not on the drum, whose closing would cut the last stop short.
            reelAudio = ReelSounds.AddSource(machine.sceneObject),
            impact = drum.Add(new ReelImpact { cabinet = cabinet, flash = drum.flash }),
        });
        reel.FillStrip(() => ReelIcon.Build(drum.strip, 88), drumRadius: 110);
        return reel;
    }
}
