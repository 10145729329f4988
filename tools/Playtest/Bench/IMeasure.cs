namespace Vantorquay.Playtest;

/// <summary>Adds some figures to the bench's report.</summary>
public interface IMeasure
{
    void Measure(Studio studio, Report report);
}
