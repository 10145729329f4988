namespace Vantorquay.Game.Hud;

/// <summary>A panel that grows in and shrinks out along the chosen axes.</summary>
public sealed class DefaultUIPanel : BaseUIPanel
{
    public bool scaleX = true;
    public bool scaleY = true;
    public bool scaleZ;

    /// <summary>The collapsed scale.</summary>
    public Vector3 GetScaleDir() => new(scaleX ? 0 : 1, scaleY ? 0 : 1, scaleZ ? 0 : 1);

    public void ResetPanelSize() => Pose(1);

    protected override void Pose(float shown) => rect.localScale = Maths.Lerp(GetScaleDir(), Vector3.One, shown);
}
