using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantorquay.Playtest;

/// <summary>What a verb found, printed as one JSON object on its last line. Several threads may write to it.</summary>
public sealed class Report
{
    private readonly Dictionary<string, object> figures = [];
    private readonly List<string> faults = [];
    private readonly Lock gate = new();

    public bool hasFaults => faults.Count > 0;

    public void Set(string key, object value)
    {
        lock (gate)
            figures[key] = value is double number ? Math.Round(number, 2) : value;
    }

    public void Fault(string fault)
    {
        Console.Error.WriteLine(fault);
        lock (gate)
            faults.Add(fault.Split('\n')[0]);
    }

    /// <summary>Runs one piece of a verb. If it throws, that is a fault, and the other pieces still get their turn.</summary>
    public void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Fault($"{what}: {(error is PlaytestException or NoDisplayException ? error.Message : error)}");
        }
    }

    public string ToJson() => JsonSerializer.Serialize(
        new Dictionary<string, object>(figures) { ["faults"] = faults },
        new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
}
