namespace Olympiad.Game.Games.AirHockey;

/// <summary>The tags of the table's trigger areas.</summary>
public static class HockeyTags
{
    /// <summary>The top striker's goal: a puck here is a goal for the bottom player.</summary>
    public const string Porteria1 = "hockey_porteria_1";

    /// <summary>The bottom striker's goal: a puck here is a goal for the top player.</summary>
    public const string Porteria2 = "hockey_porteria_2";
}
