namespace halvotek.ov.maptool;

/// <summary>The top bar: which level is edited, its mode, moves and star scores, and saving and playing it.</summary>
public sealed partial class MapToolTopMenu : Component
{
    const int EpisodeLength = MapData.LEVEL_NORMAL_COUNT_PER_EPISODE;
    const int ListLength = 50;

    /// <summary>Follows the name of a level that has no mode yet.</summary>
    const string UnassignedMark = " X";

    public Dropdown DropDownEpisode = null!;
    public Dropdown DropDownLevel = null!;
    public Dropdown DropDownGameMode = null!;
    public Dropdown DropDownMoveCount = null!;
    public Button ButtonSaveMobile = null!;
    public Button ButtonPlay = null!;
    public TextInput[] InputTextScore = [];
    public Widget ObjScorePanel = null!;
    public readonly Widget[] ObjCollectInfos = new Widget[MapData.MaxCollect];
    public readonly MapToolImage[] ImageCollectBlock = new MapToolImage[MapData.MaxCollect];
    public readonly Label[] TextCollectCount = new Label[MapData.MaxCollect];
    public Widget ModeSubMenuRescueVS = null!;
    public Widget ModeSubMenuOrvendale = null!;
    public Widget ModeSubMenuBringDown = null!;
    public Widget ModeSubMenuBonus = null!;
    public Widget ModeSubMenuDigging = null!;
    public Widget ObjNoGoalNote = null!;

    /// <summary>Shows while the level has changes that are not saved.</summary>
    public Label TextUnsaved = null!;

    /// <summary>Stands for <see cref="TextUnsaved"/> while the changes cannot be kept on disk in the draft either.</summary>
    public Label TextNotKept = null!;

    /// <summary>Stands in for the sub-menu of a mode that has none.</summary>
    public Label TextModeNote = null!;

    /// <summary>Nothing writes to these.</summary>
    public Label TextEditorLogPrev = null!,
        TextEditorLogLast = null!;

    Dictionary<GoalTarget, Widget> dicModeSubMenu = [];

    static MapToolManager Manager => MapToolManager.Instance;
    static MapData Level => MapData.main;

    public void ResetEpisodeList(int maxEpisode)
    {
        DropDownEpisode.Options = Count(1, maxEpisode, i => $"{i} ({FirstLevelOf(i - 1)}~{EpisodeLength * i})");
        ResetLevelList(1);
    }

    public void ResetLevelList(int firstLevel)
    {
        DropDownLevel.Options = Count(
            firstLevel,
            EpisodeLength,
            gid => $"LEVEL {gid}{(MapData.GetGoalTarget(gid) == GoalTarget.NotAssign ? UnassignedMark : "")}"
        );
        RefreshSaveAndPlayButtonInteractive();
    }

    public void OnSelectDropDownEpisode(int index) => GoTo(FirstLevelOf(index));

    public void OnSelectDropDownLevel(int index) => GoTo(FirstLevelOf(DropDownEpisode.Value) + index);

    // The lists keep showing the level being edited until the question about its changes is answered.
    void GoTo(int gid)
    {
        ShowLevelOf(Level.gid, andLoad: false);
        Manager.KeepWork(() => ShowLevelOf(gid), cancel: static () => { });
    }

    /// <summary>Puts both lists on a level, and loads it unless it is the one shown.</summary>
    public void ShowLevelOf(int gid, bool andLoad = true)
    {
        var (episode, index) = Math.DivRem(gid - 1, EpisodeLength);
        if (andLoad || DropDownEpisode.Value != episode)
        {
            DropDownEpisode.SetQuietly(episode);
            ResetLevelList(FirstLevelOf(episode));
        }
        DropDownLevel.SetQuietly(index);
        if (andLoad)
            ChangeLevel(gid);
    }

    public void OnPressButtonPrevLevel() => DropDownLevel.Value--;

    public void OnPressButtonNextLevel() => DropDownLevel.Value++;

    /// <summary>A number without a row is a new, blank level.</summary>
    public void ChangeLevel(int gid)
    {
        var level = MapData.dicServerGameData.ContainsKey(gid)
            ? new MapData(gid)
            : new() { gid = gid, isNewLevel = true };
        level.CurrentMapBoardData.isNewMap |= level.isNewLevel;
        Show(level);
        Manager.MarkSaved();
    }

    /// <summary>Edits a level from now on.</summary>
    public void Show(MapData level)
    {
        MapData.main = level;
        Manager.ChangeLevel();
        // For every mode, since the designer may switch to one with pages at any time.
        Manager.modeParamMenu.ResetSubLevelList(level.SubMapCount);
        Manager.modeParamMenu.SetDiggingDirection(level.diggingScrollDirection);
    }

    public void Reset()
    {
        DropDownGameMode.SetQuietly((int)Level.target + 1);
        DropDownMoveCount.Options = Count(1, Math.Max(ListLength, Level.moveCount), moves => $"{moves} MOVE");
        DropDownMoveCount.SetQuietly(Level.moveCount - 1);
        foreach (var (input, score) in InputTextScore.Zip(Level.scorePoint))
            input.SetQuietly($"{score}");
        ShowMode();
    }

    public void OnSelectDropDownGameMode(int index)
    {
        Level.target = (GoalTarget)(index - 1);
        ShowMode();
        Manager.FadeUnstoredMarks();
    }

    public void OnSelectDropDownMoveCount(int index) => Level.moveCount = Level.orgMoveCount = index + 1;

    public void OnValueChangedInputScore(int index)
    {
        if (InputTextScore[index].Text is not "" and var text)
            Level.scorePoint[index] = CodeText.Number(text);
    }

    /// <summary>An input left empty shows again the score that a save would store.</summary>
    public void OnEndEditInputScore(int index) => InputTextScore[index].SetQuietly($"{Level.scorePoint[index]}");

    /// <summary>Empty when each star asks for more points than the one before.</summary>
    public string ScoreWarning() =>
        Level.scorePoint[0] < Level.scorePoint[1] && Level.scorePoint[1] < Level.scorePoint[2]
            ? ""
            : $", but its star points do not rise: {string.Join(", ", Level.scorePoint)}";

    public void ToggleScoreDetailPanel(bool show) => ObjScorePanel.Active = show;

    public void RefreshSaveAndPlayButtonInteractive() =>
        ButtonSaveMobile.Interactable = ButtonPlay.Interactable = Level.target != GoalTarget.NotAssign;

    public void RefreshCollect()
    {
        foreach (var (i, goal) in Level.collectBlocks.Index())
        {
            ImageCollectBlock[i].Sprite = Manager.GetBlockSprite(goal.blockType);
            TextCollectCount[i].Text = $"{goal.count}";
            ObjCollectInfos[i].Active = goal.count != 0 && ImageCollectBlock[i].Sprite is not null;
        }
        ObjNoGoalNote.Active = Level.collectBlocks.All(goal => goal.count == 0);
    }

    public void OnPressButtonGamePlay()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (!CheckTestPlay())
            return;
        Manager.InitTestGamePlay();
        SceneControlManager.Instance.LoadScene(SceneType.Game);
    }

    public const string NoCells = "The board has no cells, so there is nothing to play. Put cells on it first.";

    /// <summary>A road needs a back tile on its first page, and play needs a cell to start on.</summary>
    public bool CheckTestPlay()
    {
        var first = Level.listBoardData[0];
        if (!first.slots.Cast<bool>().Any(isCell => isCell))
        {
            MapToolManager.Alarm(NoCells);
            return false;
        }
        if (Level.target != GoalTarget.Orvendale || first.rockCandyTile.Cast<int>().Any(tile => tile > 0))
            return true;
        MapToolManager.Alarm("0 BackTile");
        return false;
    }

    protected override void OnStart()
    {
        dicModeSubMenu = new()
        {
            [GoalTarget.BringDown] = ModeSubMenuBringDown,
            [GoalTarget.Orvendale] = ModeSubMenuOrvendale,
            [GoalTarget.RescueVS] = ModeSubMenuRescueVS,
            [GoalTarget.BonusRoulette] = ModeSubMenuBonus,
            [GoalTarget.BonusScore] = ModeSubMenuBonus,
            [GoalTarget.Digging] = ModeSubMenuDigging,
            [GoalTarget.CollectCracker] = ModeSubMenuBringDown,
        };
        DropDownLevel.Options = Count(1, ListLength, gid => $"LEVEL {gid}");
        DropDownGameMode.Options = Count(
            (int)GoalTarget.NotAssign,
            (int)GoalTarget.Max + 1,
            goal => $"{(GoalTarget)goal}"
        );
    }

    public static int FirstLevelOf(int episodeIndex) => EpisodeLength * episodeIndex + 1;

    static string[] Count(int first, int count, Func<int, string> entry) =>
        [.. Enumerable.Range(first, count).Select(entry)];

    static string NoteOn(GoalTarget mode) =>
        mode switch
        {
            GoalTarget.NotAssign => "Choose a game mode in the top bar. Until then the level cannot be played.",
            GoalTarget.Score => "The plain game: collect the goals before the moves run out.",
            GoalTarget.Jelly => "Matches on jelly spread it. Put the first jelly down from the Cells tab.",
            GoalTarget.RescueGingerMan =>
                "Choose the goal Buried lollipops, place them, and cover them with rock candy from the Cells tab.",
            _ => "This mode has no settings of its own.",
        };

    void ShowMode()
    {
        var shown = dicModeSubMenu.GetValueOrDefault(Level.target);
        foreach (var menu in dicModeSubMenu.Values)
            menu.Active = menu == shown;
        (TextModeNote.Active, TextModeNote.Text) = (shown is null, NoteOn(Level.target));
        Manager.mainMenuMode.ShowWeightsOf(Level);
        RefreshSaveAndPlayButtonInteractive();
    }
}
