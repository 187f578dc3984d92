namespace Creakhouse.Game.Ads;

/// <summary>
/// The desktop build has no ad network: initialising completes, a load completes, and a show of a loaded
/// ad starts and completes without drawing anything. Showing before a load reports "not ready", as a real
/// service would. Callbacks are delivered after the current frame's ticks (never inside the call).
/// </summary>
public sealed class StandInAdService : IAdService
{
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    private bool _initialized;

    public bool IsInitialized => _initialized;
    public bool TestMode { get; private set; }
    public int ShowsCompleted { get; private set; }

    public void Initialize(string gameId, bool testMode, IAdsInitializationListener listener)
    {
        TestMode = testMode;
        if (string.IsNullOrEmpty(gameId))
        {
            Deliver(listener, () => listener.OnInitializationFailed(AdsInitializationError.InvalidArgument, "the game identifier is empty"));
            return;
        }
        Deliver(listener, () =>
        {
            _initialized = true;
            listener.OnInitializationComplete();
        });
    }

    public void Load(string placementId, IAdsLoadListener listener)
    {
        if (string.IsNullOrEmpty(placementId))
        {
            Deliver(listener, () => listener.OnAdFailedToLoad(placementId ?? "", AdsLoadError.InvalidArgument, "the placement identifier is empty"));
            return;
        }
        Deliver(listener, () =>
        {
            _loaded.Add(placementId);
            listener.OnAdLoaded(placementId);
        });
    }

    public void Show(string placementId, IAdsShowListener listener)
    {
        if (!_loaded.Remove(placementId ?? ""))
        {
            Deliver(listener, () => listener.OnShowFailure(placementId ?? "", AdsShowError.NotReady, "no ad is loaded for this placement"));
            return;
        }
        Deliver(listener, () =>
        {
            listener.OnShowStart(placementId!);
            ShowsCompleted++;
            listener.OnShowComplete(placementId!, AdsShowCompletionState.Completed);
        });
    }

    /// <summary>Forgets what was loaded (a new run of the application in tests).</summary>
    public void Reset()
    {
        _loaded.Clear();
        _initialized = false;
        ShowsCompleted = 0;
    }

    // A listener that is a component of a scene gets its callback as a timed call after this frame's ticks
    // (so a start asked for at creation completes once every creation step has run); anything else at once.
    private static void Deliver(object listener, Action callback)
    {
        if (listener is Component { Object.IsDestroyed: false } c) c.Runtime.Timers.Add(c, 0f, callback);
        else callback();
    }
}
