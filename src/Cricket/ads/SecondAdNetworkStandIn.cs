namespace Cricket.Ads;

/// <summary>
/// Local stand-in of the second ad network (interstitial and rewarded ads). Each format holds at most one ad;
/// loads and shows answer after the configured latency on a later frame, as events.
/// </summary>
public sealed class SecondAdNetworkStandIn
{
    /// <summary>One full-screen format of the network: its loaded ad and its events.</summary>
    public sealed class Format
    {
        private readonly FullScreenKind _kind;
        private readonly AdFill _fill = new();
        private bool _ready;

        internal Format(FullScreenKind kind) => _kind = kind;

        public event Action? Loaded;
        public event Action<string>? LoadFailed;
        public event Action? Displayed;
        public event Action? Hidden;
        public event Action<string>? DisplayFailed;
        public event Action<double>? RevenuePaid;
        public event Action<string, int>? RewardReceived;

        public bool Showing { get; private set; }
        public int LoadsRequested { get; private set; }

        public bool IsReady(string unitId) => _ready;

        public void Load(string unitId)
        {
            LoadsRequested++;
            bool filled = _fill.Next();
            ServiceCallbacks.Post(_kind + " load", AdStandInSettings.Latency, () =>
            {
                if (filled) { _ready = true; Loaded?.Invoke(); }
                else LoadFailed?.Invoke("No fill");
            });
        }

        /// <summary>Holds a loaded ad at once, as if a load had just answered (tests and the showcase).</summary>
        public void HoldLoaded(bool ready) => _ready = ready;

        public void Show(string unitId)
        {
            if (!_ready || Showing) return;
            _ready = false;
            if (AdStandInSettings.ShowFails)
            {
                ServiceCallbacks.Post(_kind + " event", 0f, () => DisplayFailed?.Invoke("Display failed"));
                return;
            }
            Showing = true;
            FullScreenPause.Begin();
            AdPlaceholders.Get().ShowFullScreen(_kind, watched =>
            {
                Showing = false;
                FullScreenPause.End();
                // Each event on its own, as a network delivers them: a callback that throws stops only its own.
                if (watched && _kind == FullScreenKind.RewardedVideo)
                {
                    ServiceCallbacks.Post(_kind + " event", 0f, () => RevenuePaid?.Invoke(0d));
                    ServiceCallbacks.Post(_kind + " event", 0f, () => RewardReceived?.Invoke("Reward", 1));
                }
                ServiceCallbacks.Post(_kind + " event", 0f, () => Hidden?.Invoke());
            });
            ServiceCallbacks.Post(_kind + " event", 0f, () => Displayed?.Invoke());
        }
    }

    public readonly Format Interstitial = new(FullScreenKind.Interstitial);
    public readonly Format Rewarded = new(FullScreenKind.RewardedVideo);

    public string UserId { get; set; } = "";

    /// <summary>Starts the network; <paramref name="started"/> runs when it has started (never when start-up fails).</summary>
    public void Initialize(Action started)
    {
        if (AdStandInSettings.StartFails) return;
        ServiceCallbacks.Post("ad network start", AdStandInSettings.Latency, started);
    }
}
