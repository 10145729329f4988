/*
 * Keeps the built theatre moving: Update sways the props and flickers the flames, while Cheer,
 * raised by a jackpot, sends the cheering props hopping.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The paper theatre behind the main menu: a gambling den in which heroes and monsters watch the reels.</summary>
public sealed partial class MenuTheatre : Component
{
    public List<MenuProp> behindMachine = [];
    public List<MenuProp> beforeMachine = [];
    public Color roomLight;
    public Color footlight;
    public Color floorShadow;
    public float cheerHeight;
    public float cheerTime;

    private readonly List<(MenuProp prop, Widget piece)> pieces = [];
    private readonly List<Widget> flames = [];

    protected override void Update()
    {
        var time = Clock.time;
        for (var i = 0; i < pieces.Count; i++)
        {
            var (prop, piece) = pieces[i];
            // Adding i shifts each prop's phase, so equal props do not sway in step. The swayTime
            // must not be zero even where sway is, or the angle becomes NaN.
            piece.angle = prop.spin * time + prop.sway * MathF.Sin(time / prop.swayTime * MathF.Tau + i);
        }

        Scenic.Flicker(flames);
    }

    private void Cheer()
    {
        foreach (var (prop, piece) in pieces.Where(entry => entry.prop.cheers))
            StartRoutine(Jump(prop, piece));
    }

    private IEnumerator Jump(MenuProp prop, Widget piece)
    {
        yield return Wait.Seconds(Rng.looks.Range(0, cheerTime / 2));
        // Each hop starts again from prop.at.Y, so no drift builds up. A cheerHeight of 40 gives
        // hops of 40, 22 and 12.1; the next, 6.7, is under 10 and ends it.
        for (var height = cheerHeight; height > cheerHeight / 4; height *= 0.55f)
            yield return UITween.Run(cheerTime, t => piece.anchoredPosition.Y = prop.at.Y + height * Curve.arch.Evaluate(t));
    }
}
