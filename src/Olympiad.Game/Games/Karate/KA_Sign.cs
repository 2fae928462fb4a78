namespace Olympiad.Game.Games.Karate;

/// <summary>The hand signs as button indexes, and who beats whom.</summary>
public static class KA_Sign
{
    public const int NONE = -1;
    public const int ROCK = 0;
    public const int PAPER = 1;
    public const int SCISSORS = 2;

    public const int WON = 0;
    public const int LOST = 1;
    public const int DRAW = 2;

    public static readonly string[] Triggers = ["rock", "paper", "scissors"];

    public static bool IsSign(int value) => value is ROCK or PAPER or SCISSORS;

    /// <summary>The sign that loses to <paramref name="sign"/>: paper beats rock, so rock loses to paper.</summary>
    public static int LosingTo(int sign) => sign switch
    {
        SCISSORS => PAPER,
        PAPER => ROCK,
        _ => SCISSORS,
    };

    /// <summary>The exchange's results for the top and the bottom fighter. An unknown value counts as no pick.</summary>
    public static (int Top, int Bottom) Judge(int top, int bottom)
    {
        bool topPicked = IsSign(top);
        bool bottomPicked = IsSign(bottom);
        if (!topPicked && !bottomPicked || top == bottom)
        {
            return (DRAW, DRAW);
        }
        if (!topPicked)
        {
            return (LOST, WON);
        }
        if (!bottomPicked || LosingTo(top) == bottom)
        {
            return (WON, LOST);
        }
        return (LOST, WON);
    }
}
