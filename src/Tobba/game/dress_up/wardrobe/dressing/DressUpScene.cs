/// <summary>Builds the scene "DressUp": the wardrobe on the left, Tobba on the rug and the tube on the right.</summary>
sealed class DressUpScene : IContentModule
{
    const float OffstageX = -13.5f;
    const float SlideSeconds = 2.6f;
    /// <summary>
    /// Both moments are seconds into the slide and must follow its keyframes if SlideSeconds
    /// changes: 0.35 of 2.6 is 0.91, when he leaves the floor, and 0.6 is 1.56, when he is over the
    /// tube.
    /// </summary>
    const float LeapsAt = 0.9f;
    const float SinksAt = 1.65f;

    static readonly Vec3 ShaftOffset = new(0, -0.3f);
    static readonly Vec3 BeaconPlace = new(4.35f, 3.3f);

    public void Register() => Catalog.AddScene(nameof(Scenes.DressUp), Build);

    /// <summary>
    /// Reads Outfit.Current for the head slot and the mask's hint, so the current hero must be set
    /// before the scene is built.
    /// </summary>
    static void Build(Scene scene)
    {
        var room = new DressingRoom(scene, side: 1);
        AddSlot(room.AddOnBody("ui/glow"), Tags.Body);
        AddSlot(room.AddOnHead("ui/glow"), Tags.Head);
        room.AddOwnBodyAndHead(new HideBody(), new HideHead());
        // Layers for all heroes are built hidden, whichever hero is current; the listener on each
        // layer's object is there to show its own.
        foreach (var outfit in Outfit.All)
        {
            var (costume, mask) = ListenersOf(outfit.Hero);
            room.AddLayer($"{outfit.Hero}Costume", [.. outfit.SuitParts, .. outfit.ExtraParts], shown: false, costume);
            room.AddLayer($"{outfit.Hero}Mask", outfit.MaskParts, shown: false, mask);
        }

        // Built before the level controller, because AddTube needs it to tie the end of the slide
        // to SlideEnd.
        var tobba = room.Tobba.Add(
            new C_RacconDressControl
            {
                posDestination = room.AddPoint("Mark", room.Mark),
                legs = [room.AddLayer("Heels", ["heel-leg-back", "heel-leg-front"], shown: false)],
                legs2 = [room.AddClothes().Owner],
            }
        );
        // The room has already put him on his mark. He is moved out to the left at the same
        // height, and runs back to the separate "Mark" point, which stays where it is.
        room.Tobba.Position = room.Mark with { X = OffstageX };
        room.Animator.Cycle("Run", Animate.Clip(room.Figure, "Run"));
        // The first hint is for the costume; the level controller moves the hand once one of the
        // items is on.
        room.Hand.Owner.Position = room.Hanger;
        AddBeacon(scene);

        scene
            .Add("LevelController")
            .Add(
                new C_LevelController
                {
                    hand = room.Hand.Owner,
                    pointToHandInCostume = room.AddPoint("AtCostume", room.Hanger),
                    pointToHandInMask = room.AddPoint("AtMask", room.Stand(Outfit.Current)),
                    Wardrobes = room.AddWardrobes(HangUp),
                    mainTube = AddTube(scene, room, tobba),
                    sparkle = room.Sparkle,
                }
            );
    }

    /// <summary>
    /// The last arm takes any hero not named above, which among Outfit.All is only TobbaHulk. A new
    /// hero needs an arm of its own, or it gets the hulk's listeners.
    /// </summary>
    static (ItemListener Costume, ItemListener Mask) ListenersOf(Heroes hero) =>
        hero switch
        {
            Heroes.SuperTobba => (new SuperCostume(), new SuperMask()),
            Heroes.TobbaBetman => (new BatCostume(), new BatMask()),
            Heroes.SpiderTobba => (new SpiderCostume(), new SpiderMask()),
            Heroes.IronTobba => (new IronCostume(), new IronMask()),
            _ => (new HulkCostume(), new HulkMask()),
        };

    /// <summary>
    /// The names tell the two items apart: for the bat, the costume is plain "bat" and the mask has
    /// MaskPrefix in front.
    /// </summary>
    static void HangUp(Outfit outfit, Sprite costume, Sprite mask)
    {
        (costume.Owner.Name, mask.Owner.Name) = (outfit.Name, TapablePers.MaskPrefix + outfit.Name);
        foreach (var item in new[] { costume.Owner, mask.Owner })
        {
            item.Add(new DragablePers());
            item.Add(new TapablePers());
            item.Add(new Sway(degrees: 2.5f, seconds: 2));
        }
    }

    static void AddSlot(Sprite glow, string tag)
    {
        // The glow was added at ItemOrder, in front of the figure. One below FigureOrder makes it
        // 4, so it shines from behind him.
        glow.Owner.Name = glow.Owner.Tag = tag;
        (glow.SortingOrder, glow.Tint) = (DressingRoom.FigureOrder - 1, Color.White);
        glow.Owner.Add(new DropPesonResiver());
        glow.Owner.Add(new StateMachine()).Cycle("Pulse", 1.5f, Animate.Alpha(glow, "wave 0.7 0.3"));
    }

    static void AddBeacon(Scene scene)
    {
        var rays = scene.AddSprite("ui/sunburst", BeaconPlace, order: -2, scale: 0.6f);
        rays.Tint = Palette.Danger;
        rays.Owner.Add(new StateMachine())
            .Cycle("Turn", 6, Animate.Turn(rays.Owner, "line 0 -360"), Animate.Alpha(rays, "wave 0.6 0.3 6"));
        scene.AddSprite("wardrobe/beacon", BeaconPlace, order: -1, scale: 0.8f);
    }

    /// <summary>Adds the tube, and the flex, the leap and the slide that take Tobba down it.</summary>
    /// <returns>Its door.</returns>
    static SceneObject AddTube(Scene scene, DressingRoom room, C_RacconDressControl tobba)
    {
        // Never drawn: its lower edge, behind the rim, is where Tobba goes out of sight.
        var shaft = scene.AddSprite("wardrobe/tube_door", room.TubePlace + ShaftOffset, scale: 1.2f);
        // Disabled so that it is not drawn, yet kept, since Sink uses it as the figure's mask.
        shaft.Enabled = false;

        // Taken once, while building, so the slide runs from the mark to the tube wherever Tobba
        // stands at that time.
        var (from, to) = (room.Mark, room.TubePlace);
        room.Animator.State(
                "Jump",
                SlideSeconds,
                Animate.Clip(room.Figure, "Jump"),
                Animate.X(room.Tobba, FormattableString.Invariant($"0:{from.X} .35:{from.X} .6:{to.X}")),
                Animate.Y(
                    room.Tobba,
                    FormattableString.Invariant($"0:{from.Y} .35:{from.Y} .5:-1.6 .66:-2.2 .95:-7.5")
                ),
                Animate.Scale(room.Tobba, "0:1 .35:1 .6:.66")
            )
            .At(LeapsAt, Leap)
            .At(SinksAt, Sink)
            .At(SlideSeconds, tobba.SlideEnd);
        // The rim gets order 6 and the door 7, both in front of the figure at 5, so he passes
        // behind the rim. The level controller hides the door for the jump.
        return room.AddTube(DressingRoom.FigureOrder + 1).Owner;

        void Leap()
        {
            AudioController.PlaySound("jump");
            // The shadow is part of the rig and would otherwise rise into the air with him.
            room.Figure.SetAttachment("shadow", null);
        }

        void Sink()
        {
            AudioController.PlaySound("TubeSlide");
            // Set only now that he is over the tube; from the start it would also clip him on the
            // floor and in the leap.
            room.Figure.Mask = shaft;
        }
    }
}
