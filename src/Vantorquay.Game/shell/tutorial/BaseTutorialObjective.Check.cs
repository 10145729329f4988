/*
 * Check reports unknown lesson and action ids, then FindLoop walks the pairs depth first, building
 * a throwaway instance of each partner to read its own pairs.
 */
namespace Vantorquay.Game.Shell;

// Lessons name each other by id: every name must be a lesson, and pairs must never lead back round, which would start
// lessons without end.
public abstract partial class BaseTutorialObjective : IChecked
{
    public void Check(ContentReport report)
    {
        foreach (var id in objectivePairs.Append(nextTutorial).Where(id => id != ""))
            report.Require(KindOf(report.content, id) is not null, $"no lesson has the id '{id}'");
        // Only pairs are walked, since they trigger at once; nextTutorial waits until its lesson
        // ends.
        if (FindLoop(report.content, objectivePairs, []) is { } loop)
            report.Add($"these lessons start each other in a loop: {string.Join(" > ", loop)}");
        // "Move Vertical+" is looked up as "Move Vertical": the sign only picks a direction.
        foreach (var action in keys)
            report.Require(report.content.Find<InputActionDef>(action.TrimEnd('+', '-')) is not null, $"no action is called '{action}'");
    }

    private static List<string>? FindLoop(ContentLibrary content, List<string> pairs, List<string> path)
    {
        foreach (var id in pairs)
        {
            // If A pairs with B and B with A, checking A gives B > A > B.
            if (path.Contains(id))
                return [.. path[path.IndexOf(id)..], id];
            if (KindOf(content, id) is not { } kind)
                continue;
            var partner = (BaseTutorialObjective)Activator.CreateInstance(kind)!;
            content.Tune(partner, id);
            // Each branch gets its own path, so two lessons sharing a partner are no loop.
            if (FindLoop(content, partner.objectivePairs, [.. path, id]) is { } loop)
                return loop;
        }
        return null;
    }

    private static Type? KindOf(ContentLibrary content, string id) => content.TunedKind(typeof(BaseTutorialObjective), id);
}
