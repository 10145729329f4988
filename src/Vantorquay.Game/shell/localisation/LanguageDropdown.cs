namespace Vantorquay.Game.Shell;

/// <summary>Makes its dropdown the choice of language. A change takes effect by way of the main menu.</summary>
public sealed class LanguageDropdown : Component
{
    private List<SystemLanguage> languages = [];

    public void ChangeLanguage(int index)
    {
        if (index < 0 || index >= languages.Count || LocManager.instance is not { } texts)
            return;
        texts.SetOverrideLanguage(languages[index]);
        SettingsMenu.instance?.Save();

        // The old table lasts until the curtains have closed; the main menu then loads the new one.
        SceneLoader.instance.onTransitionExitFinished += texts.sceneObject.Destroy;
        SceneLoader.instance.LoadMainMenuScene();
    }

    protected override void OnStart()
    {
        if (LocManager.instance is not { } texts)
            return;
        languages = texts.supportedLanguages;
        var dropdown = (Dropdown)widget;
        dropdown.SetOptions(languages.Select(language => language.ToString()), Math.Max(0, languages.FindLastIndex(texts.IsActiveLanguage)));
        dropdown.onValueChanged = ChangeLanguage;
    }
}
