/*
 * Runs the verb whose usage starts with the first argument, prints the report as JSON, and exits
 * with 1 on faults.
 */
using Vantorquay.Playtest;

var verbs = Discovery.All<IVerb>();
var report = new Report();
if (args is [var name, .. var rest] && verbs.Find(candidate => candidate.usage.Split()[0] == name) is { } verb)
    report.Attempt(name, () => verb.Run(new Arguments(rest), report));
else
    report.Fault("usage: Playtest " + string.Join(" | ", verbs.Select(known => known.usage)));
Console.WriteLine(report.ToJson());
return report.hasFaults ? 1 : 0;
