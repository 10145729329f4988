namespace Vantorquay.Playtest;

/// <summary>One thing that Playtest can be asked to do.</summary>
public interface IVerb
{
    /// <summary>The verb's name, followed by what it takes.</summary>
    string usage { get; }

    void Run(Arguments arguments, Report report);
}
