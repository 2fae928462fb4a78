namespace Olympiad.Game.Services;

/// <summary>An event that came before the analytics client was ready, kept to be sent once it is.</summary>
public sealed class AnalyticsEvent(bool isSelectContent, string string1, string string2)
{
    public readonly bool isSelectContent_ = isSelectContent;
    public readonly string str1_ = string1;
    public readonly string str2_ = string2;

    public bool isSelectContent() => isSelectContent_;

    public string GetStr1() => str1_;

    public string GetStr2() => str2_;
}
