namespace Vantorquay.Game.Shell;

/// <summary>Switches that could be changed after release. For now the answer comes from the shipped content, a frame later.</summary>
public sealed class RemoteConfig : Component, ISingleton
{
    public Dictionary<string, string> values = [];

    public void Fetch(OnEvent onCompleted) => StartRoutine(Answer(onCompleted));

    public string GetString(string key) => values.GetValueOrDefault(key) ?? "";

    public bool GetBool(string key) => bool.TryParse(GetString(key), out var flag) && flag;

    private static IEnumerator Answer(OnEvent onCompleted)
    {
        yield return null;
        onCompleted();
    }
}
