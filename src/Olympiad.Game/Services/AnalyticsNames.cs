namespace Olympiad.Game.Services;

/// <summary>Names our own analytics clients give the service's predefined events.</summary>
public static class AnalyticsNames
{
    public const string SelectContent = "select_content";
}
