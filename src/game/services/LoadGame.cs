/*
 * Brings the game up from the logo to the main scene. OnFirstFrame sets the frame rate and starts
 * the Boot routine, which starts analytics and adverts, waits, and then begins loading the main
 * scene. That last step fills op, and from then on OnFrame copies its progress to the loading bar.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tumbleway.Game;

/// <summary>The boot scene: starts the services, lets the logo show for a while, then loads the game.</summary>
public sealed class LoadGame : Component
{
    public static readonly string[] text =
    [
        "Find special prizes inside of Gift Boxes!",
        "You can buy Gift Boxes in the shop!",
        "Collect coins to start a coin bonus!",
        "Collect a word each day for bonuses!",
        "Increase your multiplier by completing missions!",
        "Watch a free video to earn coins!",
        "Become top dog and beat your friends high score!",
        "Collect a Magnet to attract lots of coins!",
        "Collect a X2 to double your score multiplier!",
        "Collect a Spring to double jump high!",
        "Use the Coin Boost to earn more coins each run!",
        "Use a Head Start to boost through the city!",
        "Use a Shield to become invincible!",
        "Double tap to activate your Rainbow Shield!",
        "Unlock new puppy and kitten friends!",
        "Collect special items to unlock new pets!",
        "Collect carrots to unlock the Rabbit!",
        "Collect bones to unlock the Husky!",
        "Ginger says that cats rule and dogs drool!",
        "Labrador says that cats smell of fish!",
    ];

    public static bool adsAreCreated;

    public required Image loadingBarFill;
    public required Label loadingText;

    private const float BootSeconds = 4.5f;
    private const int FrameRate = 60;

    private SceneLoad? op;

    /// <summary>
    /// The attribute tells the compiler that op is not null when this is true, which lets OnFrame
    /// read op.Progress without a check.
    /// </summary>
    [MemberNotNullWhen(true, nameof(op))]
    private bool hasStartedLoad => op is not null;

    protected override void OnFirstFrame()
    {
        App.TargetFrameRate = FrameRate;
        Run(Boot());
    }

    protected override void OnFrame()
    {
        if (hasStartedLoad)
        {
            loadingBarFill.Fill = op.Progress;
        }
    }

    private static void StartAnalytics()
    {
        Log.Info("csBrummaRun:: Creating Analytics");
        // Asking for the instance makes the service and keeps it across scenes, so it outlives
        // this one. If Create throws, the second log line is missing.
        PluginInterface.AnalyticsInstance.Create();
        Log.Info("csBrummaRun:: Created Analytics");
    }

    // Online, the adverts wait for the age gate and the consent form.
    private static void StartAdverts()
    {
        // Online, only the house adverts are fetched here, even if VerifyAge is set. Offline
        // without VerifyAge, nothing is started.
        if (App.Host.IsOnline)
        {
            PluginInterface.HouseAdInstance.GetXMLFromServer(true);
        }
        else if (SaveData.VerifyAge)
        {
            PluginInterface.AdServiceInstance.CreateAndLog();
        }
    }

    private IEnumerator<Wait> Boot()
    {
        _ = QZTileLoader.ReadAhead();

        // A service that fails must not keep the game from starting.
        Log.Guard(StartAnalytics);
        // Guarded apart from the analytics, so a failure there does not skip the adverts.
        Log.Guard(StartAdverts);
        yield return Wait.Seconds(BootSeconds);
        // Until this is set the bar is left untouched, so it shows the scene load alone and not
        // the wait before it.
        op = Scenes.LoadGradually("main");
    }
}
