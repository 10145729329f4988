namespace Vantorquay.Engine.Stage;

/// <summary>Something the camera paints. Higher orders cover lower ones; equal orders go by age.</summary>
public abstract class Renderer : Component
{
    public int sortingOrder;

    internal long serial { get; set; }
    internal int slot { get; set; }

    protected override void OnEnable() => Scenery.current.Add(this);

    protected override void OnDisable() => Scenery.current.Remove(this);

    internal abstract void Draw(StageFrame frame);

    /// <summary>Paints whatever part of a standing thing lies on the floor, under everything that stands.</summary>
    internal virtual void DrawOnFloor(StageFrame frame) { }
}
