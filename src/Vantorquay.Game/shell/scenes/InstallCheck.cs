using System.Reflection;

namespace Vantorquay.Game.Shell;

/// <summary>
/// Refuses to start on damaged content before anything reads the save: a file that does not read, a reference to an
/// entry that is gone, a definition the game needs that no file gives, an action the game names that no file holds.
/// Started on such content, the game would crash somewhere later, or find the heroes of a sound save missing and set the
/// run aside as damaged.
/// </summary>
public static class InstallCheck
{
    /// <summary>Where the actions are set, for the finding that names one missing.</summary>
    private const string ActionsFile = "shell/input.yaml";

    /// <summary>The text that every other language falls back on, and that every key must have.</summary>
    private static readonly string fallbackText = $"{SystemLanguage.English}";

    /// <summary>What is wrong with the content, each with its file and, where known, its line.</summary>
    public static List<string> Findings(ContentLibrary content) =>
        [.. content.findings, .. TextFindings(content), .. ActionNames().Where(action => content.Find<InputActionDef>(action) is null)
            .Select(action => $"{ActionsFile}: no action is called '{action}', and the game needs it")];

    // Without it every word on screen would be a bare key.
    private static IEnumerable<string> TextFindings(ContentLibrary content)
    {
        var place = $"text/{fallbackText}.txt";
        if (content.ReadText(fallbackText) is not { } text)
            yield return $"{place}: this file is missing, and the game needs it";
        else if (LocManager.ReadTable(text).Count == 0)
            yield return $"{place}: this file holds no texts";
    }

    /// <summary>Logs every finding, and stops the start when there is one.</summary>
    /// <exception cref="DamagedContentException">The content is damaged.</exception>
    public static void Require()
    {
        var findings = Findings(World.current.content);
        foreach (var finding in findings)
            Log.Error(finding);
        if (findings.Count > 0)
            throw new DamagedContentException(findings);
    }

    private static IEnumerable<string> ActionNames() =>
        typeof(InputActions).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!)
            .Append(ActionMap.Cancel).Distinct();
}
