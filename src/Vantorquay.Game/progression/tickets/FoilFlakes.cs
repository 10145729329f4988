/*
 * Animates short-lived icons held in a fixed ring of entries. Throw takes the next entries in the
 * ring, makes an image on an entry's first use and gives it a fresh start; Update then moves,
 * turns and fades the entries that have life left. Crumbs and sparks share the ring, so a new
 * throw can take over a flake still in flight.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The crumbs that scratching sheds, and the sparks that greet a prize. They live in their widget's own space.</summary>
public sealed class FoilFlakes : Component
{
    const int Capacity = 48;

    public Spray crumbs;
    public Spray sparks;
    public Color crumbColor = Color.white;

    readonly Flake[] flakes = new Flake[Capacity];
    int next;

    public void Shed(Vector2 at) => Throw(crumbs, at, crumbColor);

    public void Celebrate() => Throw(sparks, widget.size / 2, Theme.look.gold);

    protected override void Update()
    {
        // Flake is a struct, so the loop goes by reference; changes to a copy would be lost.
        foreach (ref var flake in flakes.AsSpan())
        {
            if (flake.life <= 0)
                continue;
            flake.life -= Clock.deltaTime;
            flake.velocity.Y -= flake.spray.gravity * Clock.deltaTime;
            flake.image.anchoredPosition += flake.velocity * Clock.deltaTime;
            flake.image.angle += flake.velocity.X * flake.spray.spin * Clock.deltaTime;
            // Measured against the shortest lifetime, not the flake's own: with lifetimes from 0.5
            // to 1, a flake given 1 drops below full only when less than 0.5 is left.
            flake.image.opacity = Maths.Fraction(flake.life, flake.spray.lifetime.min);
        }
    }

    protected override void OnDisable()
    {
        foreach (ref var flake in flakes.AsSpan())
        {
            flake.life = 0;
            // Entries that were never thrown have no image yet.
            flake.image?.opacity = 0;
        }
    }

    void Throw(Spray spray, Vector2 from, Color color)
    {
        for (var i = 0; i < spray.count; i++)
        {
            ref var flake = ref flakes[next++ % Capacity];
            // One direction serves both the speed and the starting offset, so flakes fly outward
            // from the point.
            var direction = Rng.looks.InUnitCircle();
            flake.image ??= Theme.Icon(widget, spray.sprite, 1).At(Anchor.BottomLeft).Pivot(Anchor.Center);
            (flake.spray, flake.life, flake.velocity) = (spray, Rng.looks.Range(spray.lifetime), direction * spray.speed);
            (flake.image.sprite, flake.image.color, flake.image.opacity) = (spray.sprite, color, 1);
            flake.image.anchoredPosition = from + direction * spray.scatter;
            flake.image.localScale = new Vector3(Rng.looks.Range(spray.size));
        }
    }

    /// <summary>One handful of flakes. Lengths are canvas units; spin is degrees for each unit travelled sideways.</summary>
    public sealed class Spray
    {
        public Sprite sprite;
        public int count;
        public FloatRange size, lifetime;
        public float scatter, speed, gravity, spin;
    }

    struct Flake
    {
        public Image? image;
        public Spray spray;
        public Vector2 velocity;
        public float life;
    }
}
