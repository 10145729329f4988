namespace Vantorquay.Game.Presentation;

/// <summary>Something that happened to the party and that the next puppet show may talk about.</summary>
/// <param name="kind">What happened.</param>
/// <param name="subject">The member it happened to, by name, where it concerns one.</param>
public sealed class StoryArcData(eStoryArcType kind, string subject)
{
    public eStoryArcType storyArc = kind;
    public string arcData = subject;

    public StoryArcData()
        : this(default, "")
    {
    }
}
