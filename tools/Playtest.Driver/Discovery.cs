namespace Vantorquay.Playtest;

/// <summary>Finds verbs, shots, routes, measures and screens, so that adding one is a matter of adding a class.</summary>
public static class Discovery
{
    public static List<T> All<T>() =>
    [
        .. typeof(T).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name).Select(type => (T)Activator.CreateInstance(type)),
    ];
}
