/// <summary>Builds the scene "DressOff": the dressing room the other way round, so that Tobba faces his wardrobe.</summary>
sealed class DressOffScene : IContentModule
{
    /// <summary>
    /// Only the X of Tobba's mark is replaced by this, so he walks off at the height where he
    /// stands.
    /// </summary>
    const float OffstageX = -13.5f;

    public void Register() => Catalog.AddScene(nameof(Scenes.DressOff), Build);

    static void Build(Scene scene)
    {
        var room = new DressingRoom(scene, side: -1);
        // The first outfit only supplies a picture to begin with. When the scene starts, the
        // controller swaps it for the current hero's, and the same goes for the mask below.
        var body = Wear(room.AddOnBody(Outfit.All[0].Costume), C_LevelControllerOff.BodyItem);
        var mask = Wear(room.AddOnHead(Outfit.All[0].Mask), C_LevelControllerOff.MaskItem);
        AddLayers(room);
        room.AddTube(frontOrder: 1);

        var confetti = Effects.Confetti(room.Tobba.AddChild("Confetti", new(0, 4)), size: 1.5f).OnDemand();
        room.Animator.Cycle("Walk", Animate.Clip(room.Figure, "Walk"));
        room.Animator.Cycle("Joy", Animate.Clip(room.Figure, "Joy"));
        C_LevelControllerOff controller = new()
        {
            hand = room.Hand.Owner,
            pointToHandInBody = room.AddPoint("AtBody", body.Owner.Position),
            pointToHandInMask = room.AddPoint("AtMask", mask.Owner.Position),
            tobba = room.Tobba.Add(
                new C_RacconDressControlOff { posDestination = room.AddPoint("Exit", room.Mark with { X = OffstageX }) }
            ),
            bodies = AddSources(scene, "", outfit => outfit.Costume),
            masks = AddSources(scene, "Mask", outfit => outfit.Mask),
            body = body,
            mask = mask,
            Wardrobes = room.AddWardrobes(Empty),
            sparkle = room.Sparkle,
            confetti = confetti,
        };
        scene.Add("LevelController").Add(controller);
        // Comes after the controller because it needs the position of the point made for it.
        TeachDrag(room, controller.pointToHandInBody.Position);
    }

    static void AddLayers(DressingRoom room)
    {
        // These two layers, and the clothes below, each get a listener that hides them when a
        // covering costume or mask is shown.
        room.AddOwnBodyAndHead(new HideBodyOff(), new HideHeadOff());
        room.AddClothes(new HideDressOff());
        // Layers are made for every hero, not just the current one, and all start hidden. The
        // controller's first cues then reveal the right pair.
        foreach (var outfit in Outfit.All)
        {
            var (costume, mask) = ItemsOf(outfit.Hero);
            room.AddLayer($"{outfit.Hero}Costume", outfit.SuitParts, shown: false, costume);
            room.AddLayer($"{outfit.Hero}Mask", outfit.MaskParts, shown: false, mask);
        }

        // Extra pieces have no listener of their own. DressTobba holds them by hero and switches
        // them along with the costume.
        room.Tobba.Add(
            new DressTobba
            {
                superElements = Extras(Heroes.SuperTobba),
                batElements = Extras(Heroes.TobbaBetman),
                spiderElements = Extras(Heroes.SpiderTobba),
                ironElements = Extras(Heroes.IronTobba),
                hulkElements = Extras(Heroes.TobbaHulk),
            }
        );

        FigureLayer[] Extras(Heroes hero) => [room.AddLayer($"{hero}Extras", Outfit.Of(hero).ExtraParts, shown: false)];
    }

    /// <summary>
    /// The last arm stands for the Hulk, but it also catches any other value: a hero added without
    /// an arm would get the Hulk's listeners.
    /// </summary>
    static (AItem Costume, AItem Mask) ItemsOf(Heroes hero) =>
        hero switch
        {
            Heroes.SuperTobba => (new SuperCostumeOff(), new SuperMaskOff()),
            Heroes.TobbaBetman => (new BatCostumeOff(), new BatMaskOff()),
            Heroes.SpiderTobba => (new SpiderCostumeOff(), new SpiderMaskOff()),
            Heroes.IronTobba => (new IronCostumeOff(), new IronMaskOff()),
            _ => (new HulkCostumeOff(), new HulkMaskOff()),
        };

    /// <summary>
    /// The sprite starts disabled because the figure's layers already draw the item while it is
    /// worn. It is enabled when the item is lifted or flies. The name tells the components added
    /// here whether they handle the costume or the mask.
    /// </summary>
    static Sprite Wear(Sprite item, string name)
    {
        (item.Owner.Name, item.Enabled) = (name, false);
        item.Owner.Add(new DragablePersOff());
        item.Owner.Add(new TapablePersOff());
        return item;
    }

    /// <summary>
    /// Turns a hanger and a stand into empty places. TapablePersOff finds its target by the tag,
    /// and DropPesonResiverOff works out from it which item it accepts. The sprites stay off until
    /// the item arrives.
    /// </summary>
    static void Empty(Outfit outfit, Sprite costume, Sprite mask)
    {
        foreach (var (slot, tag) in new[] { (costume, Tags.Body), (mask, Tags.Head) })
        {
            (slot.Owner.Name, slot.Owner.Tag, slot.Enabled) = (tag, tag, false);
            // One below the figure's order, so that Tobba is drawn in front of what hangs there.
            slot.SortingOrder = DressingRoom.FigureOrder - 1;
            slot.Owner.Add(new DropPesonResiverOff());
        }
    }

    /// <summary>
    /// The objects are inactive and serve only to carry pictures. Their names must begin with the
    /// hero's, as the controller's TakePicture searches by that: "TobbaHulk" for a costume,
    /// "TobbaHulkMask" for a mask.
    /// </summary>
    static Sprite[] AddSources(Scene scene, string suffix, Func<Outfit, Picture> pictureOf) =>
        [
            .. Outfit.All.Select(outfit =>
                scene.Add($"{outfit.Hero}{suffix}", active: false).Add(new Sprite(pictureOf(outfit)))
            ),
        ];

    /// <summary>The hand starts at the costume, and shows the way from wherever it is to that item's place.</summary>
    static void TeachDrag(DressingRoom room, Vec3 atBody)
    {
        var hand = room.Hand;
        hand.Owner.Position = atBody;
        // The controller's ShowHand fetches this machine from the hand and sets its "DressOff"
        // trigger.
        var animator = hand.Owner.Add(new StateMachine());
        animator.State("Waiting");
        // The target is chosen anew each time the state runs. A hand exactly at the costume's
        // point drags to the hanger; anywhere else, as when the hint has moved to the mask, it
        // drags to the stand of the current outfit. The comparison is exact, so the hand must be
        // put on that very point.
        animator
            .State("DressOff", Clock.FrameLength)
            .At(0, () => hand.DragTo(hand.Owner.Position == atBody ? room.Hanger : room.Stand(Outfit.Current)));
    }
}
