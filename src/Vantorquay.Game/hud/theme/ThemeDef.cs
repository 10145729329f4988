namespace Vantorquay.Game.Hud;

/// <summary>The colours and boxes that every screen is made of.</summary>
public sealed class ThemeDef : Definition, ISoleDefinition
{
    public Color ink, plum, velvet, brass, gold, paper, muted, health, shield, dimmer;

    /// <summary>Plum with a brass edge: windows and HUD panels.</summary>
    public BoxStyle panel;

    /// <summary>Velvet with a brass edge: banners and whatever should stand out.</summary>
    public BoxStyle velvetPanel;

    /// <summary>A card to write on in ink.</summary>
    public BoxStyle paperPanel;

    /// <summary>A dark hollow inside a panel: bar tracks, slots, lists.</summary>
    public BoxStyle well;

    /// <summary>The lit part of a bar, to be tinted.</summary>
    public BoxStyle barFill;

    public BoxStyle knob;
    public ControlStyle button, primaryButton;

    /// <summary>Invisible at rest: list rows, cards and pictures that can be pressed.</summary>
    public ControlStyle bareButton;

    public Sprite tick, chevron;
}
