using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Shell.Windows;

/// <summary>The two final scores of a match as the result windows read, compare and show them.</summary>
public readonly struct MatchScores
{
    public const string FoulCode = "foul";
    private const string DiveMark = "''";

    private readonly iGameManager? _manager;

    private MatchScores(iGameManager? manager, bool isDecimal, Vector2 values)
    {
        _manager = manager;
        IsDecimal = isDecimal;
        P1 = values.x;
        P2 = values.y;
    }

    public bool IsDecimal { get; }
    public float P1 { get; }
    public float P2 { get; }

    /// <summary>Decimals when the manager keeps decimal scores, otherwise whole numbers.</summary>
    public static MatchScores Read(iGameManager? manager)
    {
        if (manager is null)
        {
            return new MatchScores(null, false, Vector2.zero);
        }
        if (manager.m_floatScores)
        {
            var decimals = Vector2.zero;
            manager.GetScoresFloat(ref decimals);
            return new MatchScores(manager, true, decimals);
        }
        var whole = Vector2Int.zero;
        manager.GetScores(ref whole);
        return new MatchScores(manager, false, new Vector2(whole.x, whole.y));
    }

    /// <summary>The shown score of one side: player 1 is 0, player 2 is 1.</summary>
    public string Text(int player)
    {
        float value = player == 0 ? P1 : P2;
        if (GameManager.Instance?.m_currentGame == OlympicGames.DIVING && _manager is IDiveResults dives)
        {
            return dives.IsDiveValid(player) ? Decimal(value) + DiveMark : MatchText.Get(FoulCode);
        }
        if (IsDecimal)
        {
            // Anything below the smallest positive float, that is 0 or less, is a foul.
            return value < float.Epsilon ? MatchText.Get(FoulCode) : Decimal(value);
        }
        return ((int)value).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The score line as the result windows show it, without its colours.</summary>
    public string Plain() => Text(0) + " - " + Text(1);

    /// <summary>Player 1's score in their red, an ink dash, player 2's score in their blue.</summary>
    public static string Line(string s1, string s2) =>
        Coloured(s1, Palette.Player1) + Coloured(" - ", Palette.Ink) + Coloured(s2, Palette.Player2);

    public static string Coloured(string text, Color colour) => "<color=#" + HexOf(colour) + ">" + text + "</color>";

    private static string HexOf(Color colour) =>
        string.Create(CultureInfo.InvariantCulture, $"{Channel(colour.r):X2}{Channel(colour.g):X2}{Channel(colour.b):X2}");

    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);

    /// <summary>
    /// What the sides measured, in their colours, when the manager measures anything: both sides, or the one side that
    /// did (a race's winner); empty otherwise.
    /// </summary>
    public string MeasuredLine()
    {
        if (_manager is not IMeasuredResults measured)
        {
            return "";
        }
        var (m1, m2) = (measured.Measured(0), measured.Measured(1));
        return (m1, m2) switch
        {
            ({ } a, { } b) => Line(a.Text(), b.Text()),
            ({ } a, null) => Coloured(a.Text(), Palette.Player1),
            (null, { } b) => Coloured(b.Text(), Palette.Player2),
            _ => "",
        };
    }

    private static string Decimal(float value) => MatchText.Shortest(value);
}
