using Olympiad.Engine;
using Olympiad.Game.Frontend.Consent;
using Olympiad.Game.Tests.MainMenu;

namespace Olympiad.Game.Tests.Consent;

/// <summary>The main menu on a device of a given country, and the places of the consent window's parts.</summary>
internal static class ConsentRig
{
    public const string Card = "Consent/GDPRWindow/Content/Card/";

    public static MenuRig Start(string country, MemoryPreferenceStore? store = null, string deviceLanguage = "English") =>
        new(store, device: new HeadlessDevice { CountryCode = country, LanguageName = deviceLanguage });

    public static GDPR Consent => MenuRig.Menu.m_consent ?? throw new InvalidOperationException("The menu has no consent window.");

    /// <summary>The middle of the first run of the notice drawn in the link colour, or of its first run of all.</summary>
    public static Vector2 NoticePoint(MenuRig rig, bool onLink)
    {
        var notice = Consent.GDPRText!.gameObject;
        var link = Color.Hex(ConsentNotice.LinkColour);
        var run = rig.Host.Draw().Items
            .Where(item => item.Owner == notice && item.Text is { IsEffect: false })
            .Select(item => item.Text!)
            .First(run => !onLink || (MathF.Abs(run.Color.b - link.b) < 0.01f && MathF.Abs(run.Color.r - link.r) < 0.01f));
        return run.Transform.MultiplyPoint(new Vector2(run.Width / 2, -run.FontSize * 0.6f));
    }

    public static void Tap(MenuRig rig, Vector2 point)
    {
        rig.Host.Touch(0, point, true);
        rig.Host.Step();
        rig.Host.Touch(0, point, false);
        rig.Host.Step();
    }
}
