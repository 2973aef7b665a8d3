/// <summary>Teaches the classic fight's buttons, once: first the aura against the monster's stream, then the super hits.</summary>
public abstract class AFightTutorial : Behaviour
{
    /// <summary>1 once either monster's tutorial has been played to its end.</summary>
    public const string StoredKey = "Tutorial";

    protected const int Welcome = 1;
    protected const int OfferAura = 2;
    protected const int Stream = 3;
    protected const int Praise = 4;
    protected const int OfferSuperHits = 5;
    protected const int Fight = 6;

    const float StreamSeconds = 5;
    const float PracticeSeconds = 3;

    static AFightTutorial? current;

    public required IStreamingMonster boss;
    public required AuraButton auraClick;
    public required Button auraButton,
        superHit,
        superHit2,
        iziHit;
    public Fight_Controller? fightController;

    /// <summary>The hints at the aura button and at the super-hit buttons; there is no third lesson.</summary>
    public SceneObject? step1,
        step2,
        step3;

    /// <summary>Whether this scene has a tutorial that has yet to end.</summary>
    public static bool IsTeaching => current != null && Stored == 0;

    protected static int Stored => StoredSettings.GetInt(StoredKey);

    static bool IsFightDecided => C_Game_Controller.Instance.hero_is_win || C_Game_Controller.Instance.boss_is_win;

    protected override void OnCreate() => current = this;

    protected override void OnStart()
    {
        if (Stored != 0)
            return;

        StepNext(Welcome);
        SetClickable(false, auraButton, superHit, superHit2, iziHit);
    }

    /// <summary>Runs a step, 1 to 6. The steps chain themselves, but for the third, which a tap on the aura button asks for.</summary>
    public void StepNext(int index)
    {
        if (index is >= Welcome and <= Fight && !(index == Stream && Stored != 0) && Enter(index))
            Run(Step(index));
    }

    /// <summary>Called before a step acts; false leaves it out.</summary>
    protected abstract bool Enter(int step);

    protected static void SetClickable(bool clickable, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.Interactable = clickable;
    }

    static void Offer(SceneObject? hint, params ReadOnlySpan<Button> buttons)
    {
        if (IsFightDecided)
            return;

        hint?.SetActive(true);
        SetClickable(true, buttons);
        foreach (var button in buttons)
            button.Owner.Beckon();
    }

    /// <summary>A voice that is already speaking is joined, not started again.</summary>
    static Wait Say(string voice)
    {
        var isOver = false;
        AudioControllerBase.PlayVoice(voice).OnStop(() => isOver = true);
        return Wait.Until(() => isOver);
    }

    IEnumerable<Wait> Step(int index)
    {
        switch (index)
        {
            case Welcome:
                yield return Say("vns_nr-21");
                break;

            case OfferAura:
                Offer(step1, auraButton);
                yield break;

            case Stream:
                step1?.SetActive(false);
                auraButton.Interactable = false;
                auraClick.AuraOnO();
                if (!IsFightDecided)
                    boss.GetGoStreem();
                yield return Wait.RealSeconds(StreamSeconds);
                break;

            case Praise:
                auraClick.AuraOffOClick();
                boss.StopAllInvoke();
                yield return Say("vns_nr-22");
                break;

            case OfferSuperHits:
                Offer(step2, superHit, superHit2);
                yield return Say("vns_nr-23");
                yield return Wait.RealSeconds(PracticeSeconds);
                break;

            case Fight:
                step2?.SetActive(false);
                SetClickable(true, auraButton, iziHit);
                if (!IsFightDecided)
                    boss.GoBulletMove();
                StoredSettings.SetInt(StoredKey, 1);
                yield break;
        }

        StepNext(index + 1);
    }

    /// <summary>Gives the tutorial its pointing hands, and has a press of the aura button go on to the stream.</summary>
    public void AddHints()
    {
        step1 = AddHint("HintAura", auraButton);
        step2 = AddHint("HintSuperHit", superHit);
        auraButton.Pressed += () => StepNext(Stream);
    }

    /// <summary>The hand comes from above, as the buttons stand at the bottom of the screen.</summary>
    static SceneObject AddHint(string name, Button button)
    {
        var hint = button.AddRect(name, size: Vec2.Zero).Owner;
        hint.LocalEuler = new(180, button.Rect.AnchorMin.X > 0.5f ? 180 : 0, 0);
        hint.Add(new Canvas { SortingOrder = ResultPanel.CanvasOrder - 2 });
        hint.AddHand();
        hint.SetActive(false);
        return hint;
    }
}
