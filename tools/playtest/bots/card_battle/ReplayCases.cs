namespace Tobba.Playtest;

sealed class ReplayCases : ICaseList
{
    public IEnumerable<PlayCase> Cases =>
        [
            OnTheMap("replay-after-restart", () => new Watcher()) with
            {
                Toured = true,
                // The replay starts as the first flyer rises out of the base, past the left edge.
                Meant = [.. BattleCases.Doorways, Meant.WalksIn("quill-bat", shot: "replay")],
            },
            OnTheMap("replay-left-early", () => new Leaver()),
            OnTheMap("replay-from-standalone-server", () => new Guest()),
        ];

    static PlayCase OnTheMap(string name, Func<Bot> bot) =>
        new(Scenes.NewMap, name, bot) { Settings = { ["bossMapTutorialAction"] = 24, ["totalBonusesCount"] = 500 } };

    /// <summary>Wins, launches the game again and watches the run.</summary>
    sealed class Watcher : ReplayBot
    {
        public override void Play()
        {
            if (Restarts == 0)
            {
                WinAndUpgrade();
                Restart();
            }
            WatchToTheEnd();
        }
    }

    /// <summary>Takes every way out of a replay: both buttons of the pause panel, and quitting.</summary>
    sealed class Leaver : ReplayBot
    {
        public override void Play()
        {
            if (Restarts > 0)
            {
                ExpectOwnLevels();
                return;
            }

            WinAndUpgrade();
            foreach (var way in new[] { "Body/Map", "Body/Restart" })
            {
                StartReplay();
                ChooseSpeed();
                PressKey(Key.Escape);
                Tap(way);
                ExpectMap();
            }
            StartReplay();
            Restart();
        }

        static void ChooseSpeed()
        {
            WaitSeconds(3);
            Tap("Speeds/X2");
            WaitUntil(() => Clock.Scale == 2);
        }
    }

    /// <summary>Plays against the real server, which is killed after the win and is down at the end.</summary>
    sealed class Guest : ReplayBot
    {
        public override void Play()
        {
            var folder = Path.Combine(Host.Current.DataFolder, "server");

            // Frames fly by without a window, so the network gets a clock of its own.
            var advance = Session.Advance;
            Session.Advance = () =>
            {
                SpinWait.SpinUntil(() => Http.OnTheWire == 0);
                advance();
            };

            With(new(folder), WinAndUpgrade);
            With(new(folder), WatchToTheEnd);
            Expect(!OffersReplay());
            Expect(!Directory.Exists(Path.Combine(Host.Current.DataFolder, PathApiRequester.EmbeddedFolder)));
        }

        static void With(ServerProcess server, Action play)
        {
            using (server)
            {
                ServerProcess.PointGameAt(server.Address);
                play();
            }
        }
    }
}
