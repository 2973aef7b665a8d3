using Qel;
using Qel.Audio;
using Qel.Localization;

/// <summary>The controls of a settings panel, for scene builders.</summary>
public static class SettingsControls
{
    /// <summary>The icon of an audio toggle, which is crossed out while the sound is off.</summary>
    public static string IconOf(AudioToggle.Toggles kind, bool off) =>
        kind switch
        {
            AudioToggle.Toggles.Music => "music",
            AudioToggle.Toggles.Vibro => "vibration",
            _ => "sound",
        } + (off ? "_off" : "_on");

    const float FlagPitch = 144;

    extension(Entity parent)
    {
        /// <summary>A green button that turns grey and crossed out while its sound is off.</summary>
        public Toggle AddAudioToggle(
            AudioToggle.Toggles kind,
            Vec2 at = default,
            float size = Kit.ButtonSize,
            Anchor? anchor = null
        )
        {
            var face = parent.AddRoundFace(kind.ToString(), IconOf(kind, off: false), Hue.Green, at, size, anchor);
            var toggle = face.AsControl(new Toggle());
            toggle.Changed += off =>
            {
                face.Picture = Kit.RoundFace(off ? Hue.Grey : Hue.Green);
                Kit.IconOf(toggle).Picture = Kit.Icon(IconOf(kind, off));
            };
            face.Owner.Add(new ButtonClickSound());
            face.Owner.Add(new AudioToggle { ToggleType = kind });
            return toggle;
        }

        /// <summary>
        /// The current flag; a tap slides the list of flags out to its right. The slide takes game time, so the menu
        /// does not belong in a panel that pauses the game.
        /// </summary>
        public LangButton AddLanguageMenu(Vec2 at = default, Anchor? anchor = null)
        {
            var (menu, flags) = (parent.AddRect("LanguageMenu", at, Vec2.One * Kit.ButtonSize, anchor), Flags());

            // The list rests behind the mask's left edge and slides in by its own width.
            var size = new Vec2(flags.Length * FlagPitch + 40, FlagPitch + 24);
            var window = menu.AddRect("Window", new(Kit.ButtonSize / 2 + size.X / 2, 0), size);
            window.Owner.Add(new Mask());
            var board = window
                .AddRect("Rest", new(-size.X, 0), size)
                .AddImage("Languages", "ui/plate_cream", size: size);
            board.Border = new(36);
            var panel = board.Owner.Add(new SlidingPanel { slide_direction = Vec2.Right });

            var button = menu.AddImage(
                "Language",
                flags[0],
                size: flags[0].Bounds.Size * (Kit.ButtonSize / flags[0].Bounds.Width)
            );
            button.AsClickingButton(panel.ShowMenu);
            return AddFlags(
                board.AddScrollView("List", flags.Length * FlagPitch, horizontal: true, size: size - new Vec2(40, 0)),
                button,
                flags
            );
        }

        /// <summary>Every flag side by side, with a tick on the current one. It works while the game is paused.</summary>
        public UiRect AddLanguageRow(Vec2 at = default, Anchor? anchor = null)
        {
            var flags = Flags();
            var row = parent.AddRect("Languages", at, new(flags.Length * FlagPitch, FlagPitch), anchor);
            AddFlagToggles(row, flags);
            return row;
        }
    }

    static Picture[] Flags() => [.. Languages.available_languages.Select(lang => Picture.Load($"flags/{lang}"))];

    static LangButton AddFlags(ScrollView list, Image button, Picture[] flags)
    {
        AddFlagToggles(list.Content, flags);
        return button.Owner.Add(new LangButton { lang_array = flags, parentSettings = button.Owner.Parent });
    }

    static void AddFlagToggles(UiRect row, Picture[] flags)
    {
        var group = row.Owner.Add(new ToggleGroup());
        foreach (var (index, flag) in flags.Index())
        {
            var size = flag.Bounds.Size * ((FlagPitch - 12) / flag.Bounds.Width);
            var face = row.AddImage(flag.Name, flag, new((index + 0.5f) * FlagPitch, 0), size, Anchor.Left);
            var tick = face.AddRoundFace("Tick", "tick", Hue.Green, new(-14, 12), 44, Anchor.BottomRight);
            var toggle = face.AsControl(new Toggle { Group = group });
            tick.Owner.SetActive(false);
            toggle.Changed += tick.Owner.SetActive;
            face.Owner.Add(new ButtonClickSound());
            face.Owner.Add(new LangToggle { lang = Languages.available_languages[index] });
            face.Owner.Add<CurrentFlag>();
        }
    }
}
