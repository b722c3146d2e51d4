namespace Orvendale.Game;

public sealed partial class UIManager
{
    /// <summary>The text of a local notification; empty for an index that has none.</summary>
    public static string GetLocalPushDesc(int index) =>
        index switch
        {
            1 or (>= 100 and < 200) => "The candies miss you. Come and play a level!",
            2 or (>= 200 and < 300) => "Something sweet is waiting in the valley.",
            3 or (>= 300 and < 400) => "Time for a candy break?",
            4 or (>= 400 and < 500) => "Your next level is only a few matches away.",
            6 => "Your lives are full again.",
            7 => "A new life has arrived.",
            8 => "Your free lives are about to end.",
            12 or (>= 500 and < 600) => "Today's fortune is ready. Come and read it!",
            13 => "The event ends tomorrow.",
            14 => "The event ends in an hour.",
            _ => "",
        };

    /// <summary>Does nothing: the game schedules no notifications.</summary>
    public static void RegisterLocalNotification() { }

    /// <summary>The mobile system's API level; a desktop has none.</summary>
    public static int getSDKInt() => 0;
}
