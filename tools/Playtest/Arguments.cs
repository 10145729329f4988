namespace Vantorquay.Playtest;

/// <summary>The words after a verb: its subject first, then options such as <c>--seed 3</c>.</summary>
public sealed class Arguments(string[] words)
{
    public string Subject(string what) =>
        words is [var first, ..] && !first.StartsWith("--") ? first : throw new PlaytestException($"{what} is missing");

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option) => words.SkipWhile(word => word != option).Skip(1).FirstOrDefault();

    public int Number(string option, int fallback) => Text(option) is { } text ? int.Parse(text) : fallback;
}
