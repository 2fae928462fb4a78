using Olympiad.Engine;

namespace Olympiad.Game.Localisation;

/// <summary>A label whose text comes from the text table by code and follows every language change.</summary>
public sealed class SetText : Behaviour
{
    public const string MissingTextCode = "Missing text code";

    public string textCode = "";
    public Text? textComponent;
    public string text_ = "";

    protected override void Awake()
    {
        textComponent ??= GetComponent<Text>();
        CheckAndChangeText();
        GameLanguage.Changed += CheckAndChangeText;
    }

    protected override void OnDestroy() => GameLanguage.Changed -= CheckAndChangeText;

    /// <summary>Re-reads the text in the current language; before the manager and the table exist the scene's text stays.</summary>
    public void CheckAndChangeText()
    {
        var texts = GameTextsContainer.Instance?.texts_;
        if (texts is null)
        {
            return;
        }
        text_ = textCode.Length == 0 ? MissingTextCode : texts.GetText(GameLanguage.Current, textCode);
        ApplyText(text_);
    }

    /// <summary>A written "\r\n" becomes a line break; the table itself holds no backslashes, so only code passes one.</summary>
    public void ApplyText(string text)
    {
        if (textComponent is not null)
        {
            textComponent.text = text.Replace("\\r\\n", "\r\n", StringComparison.Ordinal);
        }
    }

    public string GetRawText() => text_;
}
