namespace Vantorquay.Game.Hud;

/// <summary>The colours that the views of a fight share.</summary>
public sealed class HudStyle : Definition, ISoleDefinition
{
    public ConstantGradientDef healthGradient;
    public Color trailColor;
    public Color shieldColor;
    public Color poisonColor;
    public Color buffColor;
    public Color debuffColor;
    public Color durationColor;
    public Color gainColor;
    public Color lossColor;
    public Color allyFrameColor;
    public Color enemyFrameColor;
    public Color highlightColor;
    public Color rangeColor;
    public Color areaColor;

    /// <summary>Power, defense, reach and speed.</summary>
    public Color[] statColors = [];

    public static HudStyle current => Content.One<HudStyle>();

    /// <summary>Fills and colours a health bar, and returns how full it is.</summary>
    public float ShowHealth(Image bar, HealthBase health)
    {
        bar.fillAmount = Maths.Fraction(health.currentHealth, health.maxHealth);
        bar.color = healthGradient.GetColor(1 - bar.fillAmount);
        return bar.fillAmount;
    }

    public override void Check(ContentReport report) =>
        report.Require(statColors.Length == (int)eBonusStatTypes.eSize, "statColors needs one colour for each bonus stat");
}
