namespace Olympiad.Game.Games.Basketball;

/// <summary>The match: tutorial or waiting, countdown, play (regular time and tie-break), over.</summary>
public enum BA_STATE
{
    INIT = 0,
    COUNTDOWN = 1,
    GAME = 2,
    END = 3,
}

/// <summary>Which of a basket's two trigger areas: the upper one or the lower one, in the court's own orientation.</summary>
public enum ColliderPosition
{
    TOP = 0,
    BOT = 1,
}

/// <summary>Which side of its rectangle's pivot a sized box sits on.</summary>
public enum Position
{
    LEFT = 0,
    RIGHT = 1,
    CENTER = 2,
}

/// <summary>The tags the game's contacts are told apart by.</summary>
public static class BA_Tags
{
    public const string Ball = "BA_Ball";
    public const string Ground = "BA_Ground";
    public const string Basket = "BA_Basket";
}
