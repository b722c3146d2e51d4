using halvotek.ov.maptool;

namespace Orvendale.Game.Scenes;

/// <summary>The level test's start screen, and the line that tells which level it is on.</summary>
static class LevelTestScene
{
    public static Node Build()
    {
        var run = new LevelTestRun();
        var scene = new SceneLevelTestToolStart { DontDestroyAtSceneChange = true, Run = run };
        var form = new Dialog("Level Test")
        {
            Ui.Gap(4),
            Field("First level", scene.OnValueChangedInputStartLevel, out scene.InputStartLevel),
            Field("Last level", scene.OnValueChangedInputEndLevel, out scene.InputEndLevel),
            Field("Time scale", scene.OnValueChangedInputTimeScale, out scene.InputTimeScale),
            new Label(
                "The automatic player plays each level and logs its result. Your own progress stays as it is. Quit a level to stop.",
                Theme.Note,
                Dialog.ContentWidth,
                210
            ).Keep(out run.TextResults),
            new Button("Start", Theme.Green, scene.OnPressTestStart),
        };
        // The automatic player uses no boosters, so the line stands in their place, below the board at every size.
        var tray = HudPieces.BoosterTray;
        var status = new Image(Theme.Pill, tray.Size.X - 40, 56)
        {
            new Label("", Theme.Outlined(26, Palette.Ink), tray.Size.X - 64, 48).Keep(out run.TextStatus),
        };
        scene.ObjDoingLevelTestText = new Canvas(Layer.System, order: 1)
        {
            status.Anchored(Anchor.Bottom, tray.Centre.X, tray.Centre.Y),
        }.Hidden();

        // The run and its status line stand beside the screen, which is put away while a level plays.
        return new Node("LevelTestTool")
        {
            new SceneLevelTestTool(),
            run,
            new Canvas(Layer.Hud) { scene, form },
            scene.ObjDoingLevelTestText,
        };
    }

    static Row Field(string name, Action<string> onChanged, out TextInput input) =>
        [
            new Label(name, Theme.Body with { Align = TextAlign.Left }, 240, 52),
            input = new(Theme.Controls with { Height = 52, Text = new(28, Palette.Ink) }, 160, onChanged)
            {
                Name = name,
                MaxLength = 6,
            },
        ];
}
