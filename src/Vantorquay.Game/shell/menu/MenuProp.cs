namespace Vantorquay.Game.Shell;

/// <summary>A piece of the menu's stage set. It stands on, hangs from or turns about the point <see cref="at"/>.</summary>
public sealed class MenuProp
{
    public Sprite sprite;

    /// <summary>From the bottom left of a 1280 by 720 stage.</summary>
    public Vector2 at;

    public Vector2 pivot = Anchor.Bottom;

    /// <summary>A negative scale mirrors the piece.</summary>
    public float scale = 1;

    public Color tint = Color.white;

    /// <summary>Degrees to either side, and seconds for a swing there and back.</summary>
    public float sway, swayTime = 4;

    /// <summary>Degrees a second.</summary>
    public float spin;

    /// <summary>The light around its lower end; clear for none.</summary>
    public Color glow;

    /// <summary>It hangs from a thread.</summary>
    public bool onThread;

    /// <summary>It jumps when the machine pays out.</summary>
    public bool cheers;
}
