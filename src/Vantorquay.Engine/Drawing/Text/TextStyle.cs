namespace Vantorquay.Engine.Drawing;

/// <summary>The cuts of the typeface.</summary>
public enum FontWeight { Regular, Bold }

/// <summary>Where something sits in its box. The start is the left, or the top.</summary>
public enum Align { Start, Center, End }

/// <summary>How text looks where no tag says otherwise.</summary>
public record struct TextStyle(float size, FontWeight weight, Align align);
