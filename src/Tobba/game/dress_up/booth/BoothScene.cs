/// <summary>The changing booth, in the heroes' dressing room.</summary>
sealed class BoothScene : IContentModule
{
    const float FigureScale = 1.4f;
    const float CameraSize = 5.2f;

    /// <summary>A square screen steps back a little, so that the switch and the hand that shows it fit beside the booth.</summary>
    const float LeastHalfWidth = 7.3f;

    /// <summary>
    /// The switch hangs on the wall right of the booth, where a wide screen has room. A square one brings it nearer, so
    /// that the hand pointing at it from the right stays within the frame, and higher, above the head of the child who
    /// leaps out of the booth and lands before it.
    /// </summary>
    static readonly Vec2 SwitchAt = new(6.1f, 0.5f);
    const float SwitchReach = 2.45f;
    const float NearSwitchY = 1.6f;

    // The figures change between orders 0 and 3, and the booth's front stays between them.
    const int BackOrder = -3;
    const int DoorOrder = 1;
    const int FrameOrder = 2;

    public void Register() => Catalog.AddScene(nameof(Scenes.DressUpNew), Build);

    static void Build(Scene scene)
    {
        var camera = scene.AddCamera(size: Camera.SizeShowing(LeastHalfWidth, CameraSize), at: new(0, 0.6f));
        scene.AddSprite("booth/room", layer: Sorting.Background);

        var booth = scene.Add("Booth");
        booth.AddSprite("booth/inside", order: BackOrder);
        booth.AddSprite("booth/frame", order: FrameOrder);

        var nearX = camera.HalfWidth - SwitchReach;
        var wall = scene.Add("Wall", at: nearX < SwitchAt.X ? new(nearX, NearSwitchY) : SwitchAt);
        var lever = wall.AddWorldCanvas("Panel", order: BackOrder)
            .AddImage("Switch", "booth/switch_off")
            .AsClickingButton();
        (lever.Interactable, lever.DimsWhenUnusable) = (false, false);

        var controller = booth.Add(
            new DressUpNewController
            {
                HeroMaskLeft = AddPiece("CurtainLeft", "booth/curtain", new(-1.9f, 0), DoorOrder),
                HeroMaskRight = AddPiece("CurtainRight", "booth/curtain", new(1.9f, 0), DoorOrder, mirrored: true),
                Door = AddPiece("Door", "booth/door", new(0, DressUpNewController.DoorOpenY), DoorOrder),
                doorL = AddPiece(
                    "DoorLeft",
                    "booth/side_door",
                    new(-2.96f, DressUpNewController.LeftDoorShutY),
                    DoorOrder,
                    mirrored: true
                ),
                doorR = AddPiece(
                    "DoorRight",
                    "booth/side_door",
                    new(2.96f, DressUpNewController.RightDoorShutY),
                    DoorOrder
                ),
                handPrefab = HintTemplates.Hand,
                switchButton = lever,
                switchPos = wall.AddChild("Knob", at: new(0.1f, 0.6f)),
                switchOnSprite = "booth/switch_on",
                lightParticle = AddSparks(booth),
                quillAnimator = AddFigure(scene, "booth/quill"),
                quillHeroAnimator = AddFigure(scene, "booth/quill-hero"),
                dorrinAnimator = AddFigure(scene, "booth/dorrin"),
                dorrinHeroAnimator = AddFigure(scene, "booth/dorrin-hero"),
            }
        );
        lever.Clicked += controller.OnSwitchTap;
        scene.AddPause();

        SceneObject AddPiece(string name, Picture picture, Vec3 at, int order, bool mirrored = false)
        {
            var piece = booth.AddChild(name, at);
            piece.AddSprite(picture, order: order).FlipX = mirrored;
            return piece;
        }
    }

    static Skeleton AddFigure(Scene scene, string rig)
    {
        var figure = scene.AddSkeleton(rig, "idle", scale: FigureScale);
        figure.Owner.SetActive(false);
        return figure;
    }

    static ParticleEmitter AddSparks(SceneObject booth) =>
        booth
            .AddChild("Sparks")
            .Add(
                new ParticleEmitter
                {
                    PlayOnEnable = false,
                    Duration = 2,
                    Rate = 55,
                    Area = new(4.4f, 5),
                    Speed = 4,
                    Drag = 1.5f,
                    Lifetime = 0.6f,
                    Size = 1,
                    SizeOverLife = new(0.3f, 1.1f, 0.9f, 0),
                    Tilt = 180,
                    Pictures = ["effects/zap", "effects/twinkle", "effects/star"],
                    Colours = [Palette.Gold, Palette.Crystal, Color.White],
                    SortingLayer = Sorting.Foreground,
                }
            );
}
