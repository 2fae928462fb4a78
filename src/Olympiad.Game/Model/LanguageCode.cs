namespace Olympiad.Game.Model;

/// <summary>The game's languages. The names are stored and head the text table's columns, so they never change.</summary>
public enum LanguageCode
{
    EN = 0,
    ES = 1,
    PT = 2,
    FR = 3,
    IT = 4,
}
