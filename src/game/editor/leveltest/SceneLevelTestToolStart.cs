/*
 * Gathers the settings of an automatic test and starts it. The input handlers write each text into
 * a static field, OnPressTestStart checks the fields and calls Run.Begin, and LevelTestRun reads
 * them from there. Being static, the range and the speed outlive the screen, and OnStart writes
 * them back into the inputs.
 */
using System.Globalization;

namespace halvotek.ov.maptool;

/// <summary>The screen on which a tester chooses a range of levels for the automatic player, and how fast it plays.</summary>
public sealed class SceneLevelTestToolStart : SceneClass
{
    public static int TestStartLevel = 1;
    public static int TestEndLevel = 100;
    public static float TestTimeScale = 3;

    /// <summary>How often each level is played.</summary>
    public static int TestPlayCount = 1;
    public static Node? PrefabDoingLevelTestText;
    public static float TestStartUnixTime;

    public TextInput InputStartLevel = null!;
    public TextInput InputEndLevel = null!;
    public TextInput InputTimeScale = null!;

    /// <summary>Shown over the game while a test runs.</summary>
    public Node ObjDoingLevelTestText = null!;
    public required LevelTestRun Run;

    /// <summary>
    /// These repeat the fields' initial values, so a changed default has to be changed in both
    /// places.
    /// </summary>
    static SceneLevelTestToolStart() =>
        Stage.OnReset(() =>
        {
            (TestStartLevel, TestEndLevel, TestTimeScale, TestPlayCount) = (1, 100, 3, 1);
            (TestStartUnixTime, PrefabDoingLevelTestText) = (0, null);
        });

    public void OnValueChangedInputStartLevel(string text) => TestStartLevel = CodeText.Number(text);

    public void OnValueChangedInputEndLevel(string text) => TestEndLevel = CodeText.Number(text);

    /// <summary>
    /// Text that is no finite number gives 0, which OnPressTestStart turns down. The invariant
    /// culture matches the one OnStart writes with, so 2.5 is read back as 2.5.
    /// </summary>
    public void OnValueChangedInputTimeScale(string text) =>
        TestTimeScale =
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale)
            && float.IsFinite(scale)
                ? scale
                : 0;

    public void OnPressTestStart()
    {
        // Equal start and end levels pass, and test that one level.
        if (TestStartLevel < 1 || TestEndLevel < TestStartLevel || TestTimeScale <= 0)
            return;
        TestStartUnixTime = (float)Utils.ConvertToTimestampDouble(Clock.Now);
        UIManager.Instance.ShowLoading();
        GameDataLoadManager.Instance.StartLoadData();
        Run.Begin(this);
    }

    protected override void OnStart()
    {
        ToolStartUp.Run();
        SceneControlManager.Instance.CurrentSceneType = SceneType.LevelTestTool;
        (TestPlayCount, PrefabDoingLevelTestText) = (1, ObjDoingLevelTestText);
        InputStartLevel.SetQuietly($"{TestStartLevel}");
        InputEndLevel.SetQuietly($"{TestEndLevel}");
        InputTimeScale.SetQuietly(TestTimeScale.ToString(CultureInfo.InvariantCulture));
    }
}

/// <summary>Marks the level test's root. It has no behaviour.</summary>
public sealed class SceneLevelTestTool : Component;
