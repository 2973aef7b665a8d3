/*
 * Keeps the chosen level in targetLevel. OnCreate loads the stored level into Screen.Quality, and
 * OnEnable reads it back from there. The buttons then go through SetLevel, which clamps, redraws
 * and stores at once, while Screen.Quality waits for OnDisable.
 */
namespace Qel;

/// <summary>Steps through the graphics quality levels. The choice is stored, and applies when the menu closes.</summary>
public class QualitySettingsMenu : Component
{
    const string StoredKey = "QualitySettingsLevel";

    public required Label levelName;
    public required UiRect fillProgress;
    public required PointerClickHandler increaseLevel,
        decreaseLevel;

    public int targetLevel { get; private set; }

    /// <summary>
    /// The highest index, not the number of levels: with six levels it is 5, and level 2 fills 2/5
    /// = 0.4 of the bar.
    /// </summary>
    static int levelCount => Screen.QualityLevels.Count - 1;

    public void SetLevel(int level)
    {
        targetLevel = Math.Clamp(level, 0, levelCount);
        fillProgress.AnchorMax = new((float)targetLevel / levelCount, 1);
        levelName.Text = GetLevelName(targetLevel);
        StoredSettings.SetInt(StoredKey, targetLevel);
    }

    public void IncreaseLevel() => SetLevel(targetLevel + 1);

    public void DecreseLevel() => SetLevel(targetLevel - 1);

    public virtual string GetLevelName(int level) => Screen.QualityLevels[level];

    protected override void OnCreate()
    {
        Screen.Quality = StoredSettings.GetInRange(StoredKey, Screen.Quality, 0, Screen.QualityLevels.Count - 1);
        increaseLevel.OnClick(_ => IncreaseLevel());
        decreaseLevel.OnClick(_ => DecreseLevel());
    }

    protected override void OnEnable() => SetLevel(Screen.Quality);

    protected override void OnDisable() => Screen.Quality = targetLevel;
}
