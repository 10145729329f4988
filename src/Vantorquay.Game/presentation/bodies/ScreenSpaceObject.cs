namespace Vantorquay.Game.Presentation;

/// <summary>Keeps an interface element over a thing on the board, and out of sight while it has nothing to follow.</summary>
public sealed class ScreenSpaceObject : Component
{
    public Widget screenSpaceTarget;

    public SceneObject? worldSpaceTarget { get; private set; }

    /// <summary>The camera that every such element measures with, taken by the first to start.</summary>
    public static Camera? cam
    {
        get => World.current.State<SharedCamera>().camera;
        set => World.current.State<SharedCamera>().camera = value;
    }

    public void SetWorldSpaceTarget(SceneObject? target)
    {
        worldSpaceTarget = target;
        screenSpaceTarget.SetActive(target is not null);
    }

    protected override void OnStart()
    {
        cam ??= Camera.main;
        screenSpaceTarget.SetActive(false);
    }

    protected override void Update()
    {
        if (worldSpaceTarget is null || cam is null)
            return;
        var point = cam.WorldToScreenPoint(worldSpaceTarget.position);
        screenSpaceTarget.anchoredPosition = new Vector2(point.X, point.Y);
    }

    private sealed class SharedCamera
    {
        public Camera? camera;
    }
}
