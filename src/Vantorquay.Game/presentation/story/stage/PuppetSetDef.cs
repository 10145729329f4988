namespace Vantorquay.Game.Presentation;

/// <summary>One of the theatre's painted sets: flats and props in layers, from the back to the front.</summary>
public sealed class PuppetSetDef : Definition
{
    public ePuppetShowEnvironments environment;
    public List<Layer> layers = [];

    /// <summary>Whatever stands at one depth.</summary>
    public sealed class Layer
    {
        /// <summary>1 is so far away that it never moves; 0 passes at the party's own pace.</summary>
        public float paralaxValue;

        public List<Piece> pieces = [];
    }

    /// <summary>A flat or a prop.</summary>
    public sealed class Piece
    {
        public Sprite sprite;

        /// <summary>Where the middle of its lower edge is, from the bottom left of the stage.</summary>
        public Vector2 at;

        /// <summary>A negative scale mirrors it.</summary>
        public float scale = 1;

        public Color tint = Color.white;

        /// <summary>The light that it gives off; clear for none.</summary>
        public Color glow;

        /// <summary>It hangs from the flies on a thread.</summary>
        public bool onThread;

        public float rotateSpeed;

        /// <summary>How far it floats, and the seconds that takes one way.</summary>
        public float yDistance, duration = 2;
    }
}
