/*
 * Shows the leaderboard that MobilePlatformManager loads. OnStart draws what is loaded already and
 * then listens for later loads; opening the panel only asks for a new one, so the old rows stay
 * until the answer comes. DisplayLeaderboard hides the rows and takes back as many as it needs.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The leaderboard's panel: the loaded entries as rows, refreshed whenever a load finishes.</summary>
public sealed partial class ViewLeaderBoards : Component, ISingleton
{
    private readonly List<LeaderboardDisplay> activeDisplays = [];
    private DefaultUIPanel panel;
    private Widget holder;
    private Label emptyText;
    private Button platformButton;

    public bool isOpen => panel.IsActive();

    /// <summary>Opens the panel and asks for the table afresh, since a run may have been scored since the last load.</summary>
    public void OpenLeaderboard()
    {
        panel.UnhidePanel();
        MobilePlatformManager.instance?.LoadLeaderboards_Android();
    }

    public void CloseLeaderboard() => panel.HidePanel();

    /// <summary>
    /// Null, as before the first load, counts as an empty list. After 14 entries, a list of 3
    /// reuses the first three rows and leaves eleven hidden.
    /// </summary>
    public void DisplayLeaderboard(List<LeaderBoardData>? entries)
    {
        activeDisplays.ForEach(row => row.sceneObject.SetActive(false));
        entries ??= [];
        foreach (var (index, entry) in entries.Index())
            TakeRow().DisplayLeaderboardItem(index + 1, entry);
        emptyText.SetActive(entries.Count == 0);
    }

    public void ShowPlatformLeaderboard()
    {
        if (MobilePlatformManager.instance is not { } platform)
            return;
        platform.ShowLeaderboard_Android();
        platform.LoadLeaderboards_Android();
    }

    protected override void OnStart()
    {
        var platform = MobilePlatformManager.instance;
        platformButton.SetActive(platform?.hasPlatformScreens == true);
        DisplayLeaderboard(platform?.leaderboardDataSet);
        platform?.onLeaderboardLoaded += DisplayLeaderboard;
    }

    protected override void Update()
    {
        // The panel still counts as open while it animates, so cancel waits for the animation to
        // end.
        if (isOpen && !panel.isAnimating && sceneObject.world.State<UiControls>().cancel)
            CloseLeaderboard();
    }

    /// <summary>
    /// The platform client holds this delegate, and would otherwise go on filling a destroyed
    /// panel's rows.
    /// </summary>
    protected override void OnDestroy() => MobilePlatformManager.instance?.onLeaderboardLoaded -= DisplayLeaderboard;

    private LeaderboardDisplay TakeRow()
    {
        // Takes the first hidden row. As DisplayLeaderboard hides them all beforehand, entries
        // fill the rows in the order they were built.
        if (activeDisplays.Find(row => !row.sceneObject.active) is { } unused)
        {
            unused.sceneObject.SetActive(true);
            return unused;
        }
        var row = LeaderboardDisplay.Build(holder);
        activeDisplays.Add(row);
        return row;
    }
}
