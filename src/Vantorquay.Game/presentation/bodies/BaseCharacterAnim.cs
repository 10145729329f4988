namespace Vantorquay.Game.Presentation;

/// <summary>A small play of scale on a figure's paper, driven by its <see cref="EntityMesh"/>.</summary>
public abstract class BaseCharacterAnim : PausableBehavior
{
    /// <summary>The seconds of one phase.</summary>
    public float duration;

    protected SceneObject animTarget => sceneObject;

    public abstract void StartAnimation();

    public abstract void UpdateAnimation();

    public void LeaveAnimation() => animTarget.localScale = Vector3.One;
}
