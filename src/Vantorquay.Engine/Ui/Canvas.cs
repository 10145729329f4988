namespace Vantorquay.Engine.Ui;

/// <summary>The root of a tree of widgets. It fills the window and is never smaller than the reference size.</summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 referenceSize = new(1280, 720);

    Vector2 laidOutFor;
    bool isStale = true;

    /// <param name="order">Canvases with a higher order lie on top; the 3D stage lies below 0.</param>
    public Canvas(string name, int order = 0) : base(name, null)
    {
        this.order = order;
        pivot = Vector2.Zero;
        Add(new Layer(this));
    }

    public int order { get; }

    internal Widget? askedAbout { get; private set; }

    public static float ScaleFor(Vector2 screenSize) =>
        MathF.Max(0.01f, MathF.Min(screenSize.X / referenceSize.X, screenSize.Y / referenceSize.Y));

    internal void InvalidateLayout() => isStale = true;

    internal void EnsureLayout(Widget wanted)
    {
        if (askedAbout is not null || (!isStale && laidOutFor == world.screenSize && wanted.activeInHierarchy))
            return;
        askedAbout = wanted;
        laidOutFor = world.screenSize;
        Resolve(laidOutFor / scaleFactor);
        askedAbout = null;
        // A hidden widget took room in this pass that it does not have on screen.
        isStale = !wanted.activeInHierarchy;
    }

    internal Widget? WidgetAt(Vector2 pixel)
    {
        if (!active)
            return null;
        EnsureLayout(this);
        return HitTest(pixel / scaleFactor);
    }

    sealed class Layer(Canvas canvas) : Component, IDrawLayer
    {
        public int drawOrder => canvas.order;

        public void Draw(DrawList list)
        {
            canvas.EnsureLayout(canvas);
            list.state = list.screenState;
            canvas.Draw(list, Matrix3x2.CreateScale(canvas.scaleFactor), 1);
        }

        protected override void OnCreate() => UiEvents.Ensure().Register(canvas);

        protected override void OnDestroy() => UiEvents.instance?.Unregister(canvas);
    }
}
