using System.Reflection;

namespace Vantorquay.Engine.Data;

/// <summary>The values that a content entry sets on components of one class. Lists among them are shared: never change one.</summary>
sealed record Tuning(Type kind, string id, string place)
{
    public List<(FieldInfo field, object? value)> values { get; } = [];

    public bool isCheckable => kind.IsAssignableTo(typeof(IChecked)) && !kind.IsAbstract;

    public void ApplyTo(Component component)
    {
        foreach (var (field, value) in values)
            field.SetValue(component, value);
    }

    public IChecked MakeSample()
    {
        var sample = (Component)Activator.CreateInstance(kind, nonPublic: true)!;
        ApplyTo(sample);
        return (IChecked)sample;
    }
}
