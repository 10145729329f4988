/*
 * Lights a row of bulbs from one running phase. Build makes a glass and a larger additive glow per
 * place, and Update recolours them each frame by the chosen pattern.
 */
namespace Vantorquay.Game.Slots;

/// <summary>A string of fairground bulbs.</summary>
public sealed class BulbChase : Component
{
    public enum ePattern { eIdle, eChase, eFlash }

    /// <summary>Bulbs from one running light to the next.</summary>
    private const int ChaseLength = 3;

    public ePattern pattern;

    public Color litColor;
    public Color unlitColor;
    public Color glowColor;
    public float idleSpeed;
    public float chaseSpeed;
    public float flashSpeed;

    private readonly List<(Image glass, Image glow)> bulbs = [];
    /// <summary>
    /// Counted in bulbs and kept when the pattern changes, so the light moves on from where it was.
    /// </summary>
    private float phase;

    /// <param name="places">Points of the parent's picture, in the order the light runs.</param>
    public static BulbChase Build(Widget parent, IEnumerable<Vector2> places, float size)
    {
        var chase = Theme.Group(parent, "Bulbs").Add(new BulbChase());
        foreach (var place in places)
        {
            var glass = Theme.Icon(chase.widget, "hud/bulb", size).OnArt(place.X, place.Y);
            var glow = Theme.Icon(glass, "hud/glow", size * 3);
            glow.additive = true;
            chase.bulbs.Add((glass, glow));
        }

        return chase;
    }

    protected override void Update()
    {
        var speed = pattern switch { ePattern.eChase => chaseSpeed, ePattern.eFlash => flashSpeed, _ => idleSpeed };
        phase += Clock.deltaTime * speed;
        for (var i = 0; i < bulbs.Count; i++)
        {
            // Flashing lights odd and even bulbs in turn, swapping at each whole step of phase.
            var light = pattern == ePattern.eFlash ? ((int)phase + i) % 2 : Afterglow(i);
            bulbs[i].glass.color = Color.Lerp(unlitColor, litColor, light);
            // Squaring makes the glow fade faster than the glass: half light gives a quarter of
            // the glow.
            bulbs[i].glow.color = glowColor.WithAlpha(glowColor.a * light * light);
        }
    }

    /// <summary>
    /// Full at the running light and fading behind it. At phase 1, bulb 1 has 1, bulb 0 has 2/3 and
    /// bulb 2 has 1/3.
    /// </summary>
    private float Afterglow(int bulb) => 1 - (phase + ChaseLength - bulb % ChaseLength) % ChaseLength / ChaseLength;
}
