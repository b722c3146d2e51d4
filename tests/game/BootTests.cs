using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

/// <summary>A restart, or the next test, must find nothing of the run before it in the game's static fields.</summary>
public sealed class BootTests
{
    /// <summary>
    /// What outlives a boot on purpose: caches of built-in files, the toast, the cloud sign-in and the closed notice of
    /// stored files that outlast a restart, and the replay's network switch, which holds across the boots of the game
    /// that it replays.
    /// </summary>
    static readonly string[] Lasting =
    [
        "BuildNumber.",
        "LocalDataManager.BuiltInTexts",
        "PlayCloudDataManager.signedInAtRestart",
        "ProgressNotice.closed",
        "Singleton`1.",
        "Toast.carried",
        "Web.<IsOff>",
    ];

    [Fact]
    public void TheLobbyHoldsNothingOfTheLevelBeforeIt()
    {
        using var game = new TestGame().BootToLobby();
        var level = PlayLevelOne(game);
        SceneControlManager.Instance.LoadScene(SceneType.Lobby);
        game.RunUntilShown(SceneType.Lobby);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal([], level.Where(part => part.IsAlive).Select(part => part.Target!.GetType().Name));
    }

    // Not inlined, so that no local of the test keeps the level's parts alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] PlayLevelOne(TestGame game)
    {
        game.StartLevel(1);
        game.RunUntilSettled();
        return [new(GameMain.main), new(game.Board), new(game.Board.LiveSlots.First()), new(Camera.Main)];
    }

    [Fact]
    public void BootingOverwritesEveryAssignableStaticField()
    {
        using var game = new TestGame();
        var fields = StaticFields().FindAll(field => !field.IsInitOnly);
        Stage.Boot(() => { });

        Assert.Contains("GameMain.main", fields.Select(NameOf));
        Assert.Equal([], fields.Where(SurvivesBoot).Select(NameOf).ToList());
    }

    [Fact]
    public void BootingEmptiesWhatPlayAndTheEditorAddedToStaticCollections()
    {
        using var game = new TestGame();
        var fields = StaticFields();
        var before = Sizes();

        game.Boot().StoreLevel(1, ". N1H N1V .");
        game.StartLevel(1);
        game.RunUntilSettled();
        game.Move((1, 0), (2, 0));
        game.BootEditor(EditorSteps.NewLevel).Press("Save");
        Assert.NotEqual(before, Sizes());

        Stage.Boot(() => { });
        Assert.Equal(before, Sizes());

        List<string> Sizes() =>
            [
                .. from field in fields
                let items = field.GetValue(null) as IEnumerable
                where items is not (null or string)
                select $"{NameOf(field)}: {items.Cast<object>().Count()}",
            ];
    }

    static List<FieldInfo> StaticFields()
    {
        // A generic base, such as that of the managers, has fields of its own for each class that derives from it.
        Assembly[] game = [typeof(GameMain).Assembly, typeof(App).Assembly];
        var types = game.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => new[] { type, type.BaseType })
            .OfType<Type>()
            .Where(type => game.Contains(type.Assembly) && !type.ContainsGenericParameters)
            .Where(type => !type.FullName!.Contains('<') && !type.IsSubclassOf(typeof(JsonSerializerContext)))
            .Distinct()
            .ToList();
        types.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));
        return
        [
            .. from type in types
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && !Lasting.Any(NameOf(field).StartsWith)
            select field,
        ];
    }

    static string NameOf(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";

    static bool SurvivesBoot(FieldInfo field)
    {
        var clean = field.GetValue(null);
        var stale = Unlike(clean, field.FieldType);
        field.SetValue(null, stale);
        Stage.Boot(() => { });
        if (!stale.Equals(field.GetValue(null)))
            return false;
        field.SetValue(null, clean);
        return true;
    }

    static object Unlike(object? value, Type type) =>
        value switch
        {
            bool flag => !flag,
            int number => number + 1,
            float number => number + 1,
            Enum kind => Enum.ToObject(type, Convert.ToInt64(kind) + 1),
            _ when type == typeof(string) => "stale",
            _ when type == typeof(Action) => () => { },
            _ when type == typeof(Action<int>) => (int _) => { },
            _ when type == typeof(Func<bool>) => () => true,
            _ when type == typeof(AnalyticsJournal) => new AnalyticsJournal(Path.Combine(Platform.DataFolder, "stale")),
            _ => RuntimeHelpers.GetUninitializedObject(type),
        };
}
