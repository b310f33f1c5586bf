/*
 * Checks the advert controller by running the game for set stretches of game time and reading what
 * is on screen, what the log holds and which requests went out. Start gives a game on the desktop
 * network, for tests of loading, closing and rewards; CountingSdk serves where only the number of
 * shows or the calling thread matters. An advert object exists before it has loaded, so tests poll
 * for the object or its loaded state before they ask for a show. Settings, the current host and
 * the screenshot folder are static state, hence the shared test collection and the host being made
 * current before the controller is fetched.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Delivery;
using Piccolo.Game.Shell;
using Piccolo.Game.Shell.Ads;
using Piccolo.Game.Tests.SceneFlow;

namespace Piccolo.Game.Tests.AppShell;

/// <summary>The advertising controller over the desktop network: requests, life cycle, rewards, threads.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class AdTests
{
    private const string Screen = "AdScreen/View";

    /// <summary>
    /// The game calls the factory while it starts, so the local is filled as a side effect of
    /// FlowHost.Start; the assertion fails here, not later in a test, if no network was made. The
    /// before action gets no host, so it can only touch static state such as Settings.
    /// </summary>
    private static (GameHost Host, DesktopAdSdk Sdk) Start(string scene = SceneNames.MakeSauce, DesktopAdOptions? options = null, Action? before = null)
    {
        DesktopAdSdk? sdk = null;
        var host = FlowHost.Start(scene, ads: () => sdk = new DesktopAdSdk(options), before: _ => before?.Invoke());
        Assert.NotNull(sdk);
        return (host, sdk);
    }

    /// <summary>
    /// GetInstance is static and takes no host, so this host is made current first; otherwise a
    /// test with two games could get the other one's controller.
    /// </summary>
    private static Admob Admob(GameHost host)
    {
        host.MakeCurrent();
        // Inside this class the bare name Admob in an expression means the helper method, so the
        // type needs its namespace.
        return Game.Shell.Admob.GetInstance()!;
    }

    /// <summary>
    /// A null advert counts as not loaded, because null == true is false, so a wait can start
    /// before the controller has created one.
    /// </summary>
    private static bool Loaded(IFullScreenAd? ad) => ad?.IsLoaded() == true;

    /// <summary>
    /// The null row stores nothing and still expects "1", so a missing setting is sent as 1, while
    /// a stored 0 or 1 goes out unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, "1")]
    [InlineData(0, "0")]
    [InlineData(1, "1")]
    public void Every_request_carries_npa_from_the_stored_settings(int? stored, string sent)
    {
        // The value has to be stored before the controller builds its requests, so it is written
        // in the before action and not after Start returns.
        var (host, sdk) = Start(before: () =>
        {
            if (stored is { } v)
            {
                Settings.SetInt("npa", v);
            }
        });
        using (host)
        {
            Assert.True(host.StepUntil(() => sdk.Requests.Count == 2, 3f));
            Assert.All(sdk.Requests, r => Assert.Equal(sent, r.Request.Extras["npa"]));
            // The order is part of the check: the rewarded advert is requested first, then the
            // interstitial.
            Assert.Equal([AdSettings.RewardId, AdSettings.InterstitialId], sdk.Requests.Select(r => r.UnitId));
            Assert.True(Admob(host)._firstInit);
        }
    }

    /// <summary>
    /// Each source is tried in turn for each unit. The interstitial has both a command line and an
    /// environment value, so "cli-pub/cli-full" wins; the reward's command line value is a blank,
    /// so it falls through to "env-pub/env-video".
    /// </summary>
    [Fact]
    public void Unit_ids_come_from_the_command_line_then_the_environment_then_the_samples()
    {
        // Environment variables belong to the whole process, so the old values are kept and put
        // back in the finally block; a variable that was unset comes back as null, which removes
        // it again.
        var saved = (Environment.GetEnvironmentVariable("PICCOLO_AD_INTERSTITIAL"), Environment.GetEnvironmentVariable("PICCOLO_AD_REWARD"));
        try
        {
            Environment.SetEnvironmentVariable("PICCOLO_AD_INTERSTITIAL", "env-pub/env-full");
            Environment.SetEnvironmentVariable("PICCOLO_AD_REWARD", "env-pub/env-video");
            AdSettings.Configure("cli-pub/cli-full", " ");
            var (host, sdk) = Start();
            using (host)
            {
                Assert.True(host.StepUntil(() => sdk.Requests.Count == 2, 3f));
                Assert.Equal(["env-pub/env-video", "cli-pub/cli-full"], sdk.Requests.Select(r => r.UnitId));
            }

            // A blank setting counts as none.
            Environment.SetEnvironmentVariable("PICCOLO_AD_INTERSTITIAL", "  ");
            AdSettings.Configure(null, null);
            // With the command line cleared and the environment blank, the interstitial falls to
            // the sample, while the reward still finds its environment value.
            Assert.Equal(AdSettings.SampleInterstitialId, AdSettings.InterstitialId);
            Assert.Equal("env-pub/env-video", AdSettings.RewardId);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PICCOLO_AD_INTERSTITIAL", saved.Item1);
            Environment.SetEnvironmentVariable("PICCOLO_AD_REWARD", saved.Item2);
            AdSettings.Configure(null, null);
        }
    }

    [Fact]
    public void An_interstitial_shows_only_once_loaded_and_a_fresh_one_loads_after_it_is_closed()
    {
        var (host, sdk) = Start();
        using (host)
        {
            var admob = Admob(host);
            Assert.True(host.StepUntil(() => admob.AdInterstitial is not null, 2f));
            // The advert exists but has not loaded, so this call must show nothing, and the count
            // of two below proves that it sends no extra request either.
            admob.ShowInterstitialAd();
            host.Step();
            Assert.Null(host.Find(Screen));
            Assert.Equal(2, sdk.Requests.Count);

            Assert.True(host.StepUntil(() => Loaded(admob.AdInterstitial), 3f));
            admob.ShowInterstitialAd();
            host.Step();
            Assert.NotNull(host.Find(Screen + "/Card"));
            // The house card can't be closed for five seconds, and it takes every tap meanwhile.
            host.StepSeconds(4.8f);
            Assert.Null(host.Find(Screen + "/Close"));
            // The tap goes to the spot where the home button lies under the card. The scene
            // staying the same shows that the card took it.
            host.Driver.Tap(InputDriverPoint(host, "Canvas/HomeBtn"));
            Assert.Equal(SceneNames.MakeSauce, host.Active());
            // One frame, 4.8 s and 0.3 s add up to just over five seconds, so the close button is
            // there now although it was missing at 4.8 s.
            host.StepSeconds(0.3f);
            // The closed advert is kept so that the wait can tell by reference when the controller
            // has put a new one in its place.
            var first = admob.AdInterstitial;
            host.Driver.Tap(Screen + "/Close");
            Assert.True(host.StepUntil(() => admob.AdInterstitial != first, 1f));
            Assert.Null(host.Find(Screen));
            Assert.Equal(3, sdk.Requests.Count);
            Assert.False(first!.IsLoaded());

            // The replacement starts unloaded like the first one, so asking at once shows nothing
            // until its own load is done.
            admob.ShowInterstitialAd();
            host.Step();
            Assert.Null(host.Find(Screen));
            Assert.True(host.StepUntil(() => Loaded(admob.AdInterstitial), 2f));
        }
    }

    [Fact]
    public void The_back_key_closes_an_advert_once_it_may_be_closed_and_never_reaches_the_scene_under_it()
    {
        // The main scene is used because the back key opens the exit pop-up there, so a key press
        // that leaked through the advert would be visible.
        var (host, _) = Start(SceneNames.Main);
        using (host)
        {
            var admob = Admob(host);
            Assert.True(host.StepUntil(() => Loaded(admob.AdInterstitial), 3f));
            admob.ShowInterstitialAd();
            host.Step();
            Assert.NotNull(host.Find(Screen + "/Card"));

            // Before its close button is there the key does nothing, here or in the main scene.
            host.Driver.PressKey(Key.Escape);
            Assert.NotNull(host.Find(Screen));
            host.StepSeconds(5.2f);
            Assert.NotNull(host.Find(Screen + "/Close"));
            host.Driver.PressKey(Key.Escape);
            host.Step();
            Assert.Null(host.Find(Screen));
            // The extra half second gives a leaked key press time to bring up the exit pop-up
            // before its absence is checked.
            host.StepSeconds(0.5f);
            Assert.Null(host.Find("Canvas/PopUps/" + MenuManager.ExitPopUpName));
        }
    }

    [Fact]
    public void A_video_closed_before_its_end_unlocks_nothing_and_the_next_one_loads()
    {
        var (host, sdk) = Start(SceneNames.CheesesAndToppings);
        using (host)
        {
            var admob = Admob(host);
            // With a topping pending, a reward granted by mistake would have something to unlock
            // and would show up in the settings.
            PendTopping(host, "bacon");
            Assert.True(host.StepUntil(() => admob.IsRewardAdLoaded(), 3f));
            var first = (DesktopRewardedAd)admob.AdReward!;
            admob.ShowRewardAd();
            host.StepSeconds(2f);
            Assert.NotNull(host.Find(Screen + "/Clip"));
            host.Driver.Tap(Screen + "/Skip");
            // The count is taken after the tap, so the wait needs exactly one new request that
            // follows the skip.
            var requests = sdk.Requests.Count;
            Assert.True(host.StepUntil(() => sdk.Requests.Count == requests + 1, 1f));
            // Checks that something did not happen need time for it to happen: a late reward would
            // reach the log within these frames.
            host.StepSeconds(0.2f);
            Assert.DoesNotContain(ShellLines.Rewarded, host.Memory.Lines);
            Assert.Equal("", host.Settings.GetString("toppingsUnlocked"));
            Assert.True(host.StepUntil(() => admob.IsRewardAdLoaded(), 2f));
            // The closed video is let go, listeners and all; the next one is a new advert.
            Assert.NotSame(first, admob.AdReward);
            Assert.True(first.IsDestroyed && !first.HasListeners);
        }
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_later_events_still_come()
    {
        var (host, _) = Start();
        using (host)
        {
            var admob = Admob(host);
            // The listeners must be attached between creation and loading, so the wait is for the
            // object only; once it had loaded, the throwing handler would have missed its event.
            Assert.True(host.StepUntil(() => admob.AdInterstitial is not null, 2f));
            var ad = admob.AdInterstitial!;
            var opened = false;
            ad.OnAdLoaded += (_, _) => throw new InvalidOperationException("boom");
            ad.OnAdOpening += (_, _) => opened = true;
            Assert.True(host.StepUntil(() => Loaded(admob.AdInterstitial), 3f));
            host.Step();
            // The expected line is built from a new exception with the same type and message, so
            // the comparison is by text and not by instance.
            Assert.Contains(ShellLines.ListenerFailed(new InvalidOperationException("boom")), host.Memory.Lines);
            admob.ShowInterstitialAd();
            Assert.True(host.StepUntil(() => opened, 1f));
        }
    }

    /// <summary>
    /// Supplies no input at all; its mere presence as the input source makes the host count as
    /// played live.
    /// </summary>
    private sealed class LiveInput : IInputSource
    {
        public void Poll(RawInput input)
        {
        }
    }

    /// <summary>
    /// With nothing asked, the answer is the opposite of having a live input source: no window
    /// waits, a window does not. An explicit true or false wins over that, as the last two rows
    /// show.
    /// </summary>
    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, null, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void The_frame_waits_for_advert_events_only_when_no_one_plays_live(bool window, bool? asked, bool waits)
    {
        // The network is not handed the host, so the host has to be created first for its input
        // source to have an effect on the answer.
        using var host = new GameHost(new HostOptions { Canvas = Piccolo.Game.Flow.GameCanvas.Size, Scenes = new SceneBuildList().Add("S", _ => { }), InputSource = window ? new LiveInput() : null });
        Assert.Equal(waits, new DesktopAdSdk(new DesktopAdOptions { WaitForDelivery = asked }).WaitsForDelivery);
    }

    [Fact]
    public void A_video_watched_to_the_end_unlocks_the_pending_item_for_good()
    {
        var (host, _) = Start(SceneNames.CheesesAndToppings);
        using (host)
        {
            var admob = Admob(host);
            var bacon = PendTopping(host, "bacon");
            Assert.True(host.StepUntil(() => admob.IsRewardAdLoaded(), 3f));
            host.MakeCurrent();
            // Goes through the menu's own "yes" instead of calling ShowRewardAd, so the path a
            // player takes is covered as well.
            host.Menus().watchVideoYes();
            Assert.True(host.StepUntil(() => host.Memory.Lines.Contains(ShellLines.Rewarded), 8f));
            // Takes the three lines starting at the first "watched" line, so the test fails if
            // another line comes between them or their order changes.
            var lines = host.Memory.Lines.SkipWhile(l => l != ShellLines.RewardedWatched).Take(3).ToList();
            Assert.Equal([ShellLines.RewardedWatched, ShellLines.RewardReceived("1", "coins"), ShellLines.Rewarded], lines);
            // The flag is true while the item still has to be unlocked by a video, so false means
            // it is free. The settings string keeps the name with a leading #.
            Assert.False(bacon.video_unlocked);
            Assert.Equal("#bacon", host.Settings.GetString("toppingsUnlocked"));
            host.Driver.Tap(Screen + "/Close");
            Assert.Null(host.Find(Screen));
        }
    }

    [Fact]
    public void Nothing_shows_when_loading_fails_and_nothing_is_retried()
    {
        // Only the interstitial's unit fails. The rewarded advert still loads, which shows that
        // one failure does not hold up the other.
        var (host, sdk) = Start(options: new DesktopAdOptions { FailLoad = id => id == AdSettings.InterstitialId });
        using (host)
        {
            var admob = Admob(host);
            host.StepSeconds(3f);
            Assert.False(Loaded(admob.AdInterstitial));
            Assert.True(admob.IsRewardAdLoaded());
            admob.ShowInterstitialAd();
            host.StepSeconds(1f);
            Assert.Null(host.Find(Screen));
            // Still the two requests from the start, after four seconds and a refused show, so
            // neither the failure nor the show call led to a retry.
            Assert.Equal(2, sdk.Requests.Count);
        }
    }

    /// <summary>
    /// The two false rows are scenes whose forward button moves on without an advert; for them the
    /// count must still be zero after the delay.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.MakeSauce, true)]
    [InlineData(SceneNames.PaintWithSauce, false)]
    [InlineData(SceneNames.CheesesAndToppings, true)]
    [InlineData(SceneNames.BakeAndSeasonings, false)]
    public void Forward_asks_for_an_interstitial_half_a_second_later_only_after_sauce_toppings_and_delivery(string scene, bool asks)
    {
        var sdk = new CountingSdk();
        using var host = FlowHost.Start(scene, ads: () => sdk);
        // Once the overlay has uncovered the screen.
        host.StepSeconds(1f);
        host.TapForward();
        host.StepSeconds(0.4f);
        Assert.Equal(0, sdk.Shows);
        // The checks at 0.4 s and 0.6 s bracket the half-second delay from both sides.
        host.StepSeconds(0.2f);
        Assert.Equal(asks ? 1 : 0, sdk.Shows);
    }

    [Fact]
    public void Take_another_order_asks_for_an_interstitial_half_a_second_after_the_button_has_slid_away()
    {
        var sdk = new CountingSdk();
        using var host = FlowHost.Start(SceneNames.Deliver, ads: () => sdk);
        // A button that is missing or not yet interactable makes the chain null or false, so the
        // wait simply goes on, for up to 25 s of game time.
        Assert.True(host.StepUntil(() => host.Find(DeliveryLayout.ButtonPath)?.GetComponent<Button>()?.Interactable == true, 25f));
        host.Driver.Tap(DeliveryLayout.ButtonFacePath);
        // The show has to fall between 2.4 s and 2.6 s after the tap, a span that includes the
        // button sliding away.
        host.StepSeconds(2.4f);
        Assert.Equal(0, sdk.Shows);
        host.StepSeconds(0.2f);
        Assert.Equal(1, sdk.Shows);
    }

    [Fact]
    public void Every_third_counted_call_shows_an_interstitial()
    {
        var sdk = new CountingSdk();
        using var host = FlowHost.Start(SceneNames.MakeSauce, ads: () => sdk);
        host.Step();
        var shows = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            host.MakeCurrent();
            Game.Shell.Admob.ShowInterstitialAdsDelay();
            shows.Add(sdk.Shows);
        }
        // The list holds running totals read right after each call, with no frame between. Calls
        // one and two show nothing, the third shows one, and the fourth starts a new count of
        // three.
        Assert.Equal([0, 0, 1, 1], shows);
    }

    [Fact]
    public void Network_callbacks_from_worker_threads_reach_the_game_only_on_the_main_thread()
    {
        var sdk = new CountingSdk { InitOnWorker = true };
        using var host = FlowHost.Start(SceneNames.MakeSauce, ads: () => sdk);
        var main = Environment.CurrentManagedThreadId;
        Assert.True(host.StepUntil(() => sdk.Created.Count == 2, 2f));
        Assert.NotEqual(main, sdk.InitThread);
        // The network reports its start on a worker thread, so adverts created straight from that
        // callback would record the worker's id. Main thread ids here mean the controller handed
        // the work over.
        Assert.All(sdk.Created, t => Assert.Equal(main, t));

        // The desktop network raises its events on worker threads too.
        var (host2, real) = Start();
        using (host2)
        {
            var admob = Admob(host2);
            Assert.True(host2.StepUntil(() => admob.AdInterstitial is not null, 2f));
            int? loadedOn = null;
            // A listener attached directly to a desktop advert runs on the worker thread, so such
            // a handler must not touch game objects; this one only stores a number for the main
            // thread to poll.
            admob.AdInterstitial!.OnAdLoaded += (_, _) => loadedOn = Environment.CurrentManagedThreadId;
            Assert.True(host2.StepUntil(() => loadedOn is not null, 3f));
            Assert.NotEqual(main, loadedOn);
        }
    }

    [Fact]
    public void The_screenshot_key_saves_one_file_a_press_named_after_the_local_time()
    {
        var folder = Path.Combine(Path.GetTempPath(), "piccolo-shots-" + Guid.NewGuid().ToString("N"));
        var saved = new List<string>();
        using var host = FlowHost.Start(SceneNames.MakeSauce, before: h =>
        {
            Game.Shell.Admob.screenshotFolder = () => folder;
            h.Clock.Set(new DateTime(2027, 3, 4, 17, 6, 7));
        }, screenshot: p =>
        {
            saved.Add(p);
            // WriteAllBytes fails when the folder is missing and the test never creates it, so the
            // game has to create it before calling this delegate.
            File.WriteAllBytes(p, [1]);
            return true;
        });
        host.Driver.PressKey(Key.P);
        host.Clock.Shift(TimeSpan.FromSeconds(1));
        host.Driver.PressKey(Key.P);
        // Two presses within one second: the first picture is kept.
        host.Driver.PressKey(Key.P);
        try
        {
            // Names put the month first: 4 March 2027 at 17:06:07 gives "03-04-27 (17-06-07)". The
            // third press falls in the same second as the second one and gets the suffix 2.
            Assert.Equal(["screenshot 03-04-27 (17-06-07).png", "screenshot 03-04-27 (17-06-08).png", "screenshot 03-04-27 (17-06-08) 2.png"], saved.Select(Path.GetFileName));
            Assert.All(saved, p => Assert.True(File.Exists(p)));
            Assert.Equal(3, host.Memory.Lines.Count(l => l == ShellLines.ScreenshotTaken));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_logged_and_not_reported_as_taken()
    {
        var folder = Path.Combine(Path.GetTempPath(), "piccolo-shots-" + Guid.NewGuid().ToString("N"));
        using var host = FlowHost.Start(SceneNames.MakeSauce, before: _ => Game.Shell.Admob.screenshotFolder = () => folder,
            screenshot: _ => throw new IOException("the disk is full"));
        try
        {
            host.Driver.PressKey(Key.P);
            Assert.DoesNotContain(ShellLines.ScreenshotTaken, host.Memory.Lines);
            // The failure has to end up as one log line carrying the exception's message, and must
            // not reach the host's list of unhandled exceptions checked next.
            Assert.Contains(host.Memory.Lines, l => l.StartsWith("Screenshot: could not save", StringComparison.Ordinal) && l.EndsWith("(the disk is full)", StringComparison.Ordinal));
            Assert.Empty(host.Exceptions);
        }
        finally
        {
            // Delete throws if the folder does not exist, so this also relies on the game having
            // created it before the save failed.
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Sets up what the reward needs to know: which topping is pending and that the pending thing
    /// is a topping. The assertion guards against a catalogue in which the item is already free,
    /// where the unlock tests would prove nothing.
    /// </summary>
    private static Topping PendTopping(GameHost host, string name)
    {
        var gm = host.Manager();
        var t = gm.toppings.toppingsCatgegories.SelectMany(c => c.toppings).First(x => x.name == name);
        Assert.True(t.video_unlocked);
        gm.currentToppingToUnlock = t;
        gm.type = UnlockType.topping;
        return t;
    }

    private static System.Numerics.Vector2 InputDriverPoint(GameHost host, string path) => host.Driver.WorldOf(path);

    /// <summary>A network whose adverts load at once and count their shows; it can start on a worker thread.</summary>
    private sealed class CountingSdk : IAdSdk
    {
        /// <summary>
        /// Counts shows of both advert kinds together, so a test that also plays a rewarded video
        /// cannot tell the two apart here.
        /// </summary>
        public int Shows;
        public bool InitOnWorker;
        public int? InitThread;
        /// <summary>
        /// Holds one thread id per advert created, so its length is also the number of adverts.
        /// </summary>
        public List<int> Created { get; } = [];

        public void Initialize(Action<AdInitStatus> onComplete)
        {
            if (!InitOnWorker)
            {
                onComplete(new AdInitStatus(true, "test"));
                return;
            }
            var t = new Thread(() =>
            {
                InitThread = Environment.CurrentManagedThreadId;
                onComplete(new AdInitStatus(true, "test"));
            });
            t.Start();
            // Joining means the callback has finished on the worker before Initialize returns, so
            // the outcome does not depend on thread timing.
            t.Join();
        }

        public IInterstitialAd CreateInterstitial(string unitId)
        {
            Created.Add(Environment.CurrentManagedThreadId);
            return new Ad(this, unitId);
        }

        public IRewardedAd CreateRewarded(string unitId)
        {
            Created.Add(Environment.CurrentManagedThreadId);
            return new Ad(this, unitId);
        }

        /// <summary>
        /// One class serves as both advert kinds. It reports loaded even before LoadAd, so a show
        /// request is never turned down for lack of an advert.
        /// </summary>
        private sealed class Ad(CountingSdk sdk, string unitId) : IInterstitialAd, IRewardedAd
        {
            public string UnitId { get; } = unitId;

            public bool IsLoaded() => true;

            /// <summary>
            /// Raises the event at once on the caller's thread, unlike the desktop network, which
            /// raises it from a worker.
            /// </summary>
            public void LoadAd(AdRequest request) => OnAdLoaded?.Invoke(this, EventArgs.Empty);

            public void Show() => sdk.Shows++;

            public void Destroy()
            {
            }

            public event EventHandler? OnAdLoaded;

            /// <summary>
            /// This event and the ones below drop their subscribers, so a shown advert never
            /// reports opening, closing or a reward, and the controller gets no signal to replace
            /// it.
            /// </summary>
            public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad { add { } remove { } }

            public event EventHandler? OnAdOpening { add { } remove { } }

            public event EventHandler? OnAdClosed { add { } remove { } }

            public event EventHandler<AdReward>? OnUserEarnedReward { add { } remove { } }
        }
    }
}
