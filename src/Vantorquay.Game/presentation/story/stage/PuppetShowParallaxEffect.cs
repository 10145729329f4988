namespace Vantorquay.Game.Presentation;

/// <summary>Makes a layer of scenery follow the camera part of the way, so that it seems far off.</summary>
public sealed class PuppetShowParallaxEffect(PuppetShowCamera camTarget, float paralaxValue) : Component
{
    protected override void LateUpdate() => widget.anchoredPosition.X = camTarget.panned * paralaxValue;
}
