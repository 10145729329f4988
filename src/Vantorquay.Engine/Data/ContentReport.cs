namespace Vantorquay.Engine.Data;

/// <summary>Takes the findings about one piece of content, and files them under its file and line.</summary>
public sealed class ContentReport(ContentLibrary content, string place, List<string> findings)
{
    public ContentLibrary content { get; } = content;

    public void Add(string finding) => findings.Add($"{place}: {finding}");

    public void Require(bool holds, string finding)
    {
        if (!holds)
            Add(finding);
    }
}
