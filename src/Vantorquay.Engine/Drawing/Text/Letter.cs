namespace Vantorquay.Engine.Drawing;

/// <summary>One visible character, with the look that the tags around it give and, once laid out, its place on its line.</summary>
record struct Letter(char character, FontWeight weight, float size, Color? color, bool italic, bool underlined)
{
    public float x;
    public float advance;

    public readonly bool isBlank => character is ' ' or '\n';
}
