/*
 * Checks the consent window over the main menu, from the decision to show it to the tap or key
 * that closes it. The device's country decides whether it opens, and the menu's intro is held back
 * until the consent flag is stored. Preferences live in a store that can be handed to a second
 * rig, which is how a later run of the game is played. The remaining tests cover the notice's
 * language, its link words and the order in which keys reach its two controls.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.Consent;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Services;
using Olympiad.Game.Shell;
using Olympiad.Game.Tests.MainMenu;

namespace Olympiad.Game.Tests.Consent;

[Collection(GameCollection.Name)]
public sealed class ConsentWindowTests
{
    /// <summary>
    /// The two events expected in the analytics log, one when the window opens and one when it is
    /// accepted.
    /// </summary>
    private static readonly string Shown = AnalyticsNames.SelectContent + " GDPR Mostrar";
    private static readonly string Accepted = AnalyticsNames.SelectContent + " GDPR Aceptar";

    /// <summary>
    /// The country code is matched exactly: lower-case "es" is not the listed "ES", and an empty
    /// code counts as unlisted.
    /// </summary>
    [Theory]
    [InlineData("ES", true)]
    [InlineData("FR", true)]
    [InlineData("GB", true)]
    [InlineData("SE", true)]
    [InlineData("CZ", false)]
    [InlineData("CH", false)]
    [InlineData("NO", false)]
    [InlineData("US", false)]
    [InlineData("es", false)]
    [InlineData("", false)]
    public void Only_a_listed_country_sees_the_window_and_elsewhere_the_flag_is_stored_at_once(string country, bool window)
    {
        using var rig = ConsentRig.Start(country);
        rig.Host.Step(2);

        Assert.Equal(window, ConsentRig.Consent.IsWindowShown);
        Assert.Equal(window, ConsentRig.Consent.blackCurtain!.activeSelf);
        // The stored flag and the window exclude each other at this point. A player who never sees
        // the notice is recorded at once, and one who does is recorded only on accepting.
        Assert.Equal(!window, rig.Store.Saved.ContainsKey(GDPR.GDPR_SHOWN));
        Assert.Equal(!window, MenuRig.Run.m_introPlayed);
        // No event at all is expected when the window stays closed, not even an accepted one.
        Assert.Equal(window ? [Shown] : [], rig.AnalyticsEvents.Where(e => e.Contains("GDPR", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_intro_waits_for_accept_and_the_window_never_comes_back()
    {
        MemoryPreferenceStore store;
        using (var rig = ConsentRig.Start("ES"))
        {
            // A long wait shows that the intro is held by the window and is not merely late.
            rig.Host.StepSeconds(5);
            Assert.False(MenuRig.Run.m_introPlayed);
            Assert.Null(MenuRig.Menu.m_introStartAS);
            Assert.False(MenuRig.Menu.m_isInteractable);

            rig.Tap(ConsentRig.Card + "Accept");

            Assert.False(ConsentRig.Consent.IsWindowShown);
            Assert.False(ConsentRig.Consent.blackCurtain!.activeSelf);
            Assert.Equal(1, rig.Store.Saved[GDPR.GDPR_SHOWN].Int);
            Assert.True(MenuRig.Run.m_introPlayed);
            Assert.True(MenuRig.Menu.m_introStartAS?.isPlaying, "the intro starts once the notice is accepted");
            rig.UntilButtonsOn();
            // The exact list also proves that each event was sent once and in this order.
            Assert.Equal([Shown, Accepted], rig.AnalyticsEvents.Where(e => e.Contains("GDPR", StringComparison.Ordinal)));
            // Kept beyond the block so that the first rig is disposed before a second one starts
            // on the same preferences.
            store = rig.Store;
        }

        // The country is still a listed one, so only the stored flag can keep the window closed.
        using var nextRun = ConsentRig.Start("ES", store);
        nextRun.Host.Step(2);
        Assert.False(ConsentRig.Consent.IsWindowShown);
        Assert.True(MenuRig.Run.m_introPlayed);
    }

    [Fact]
    public void A_run_closed_before_accepting_shows_the_window_again_and_back_does_not_get_past_it()
    {
        MemoryPreferenceStore store;
        using (var rig = ConsentRig.Start("IT"))
        {
            rig.Host.PressKey(KeyCode.Escape);
            // The back key must leave the menu in its normal state as well as leaving the window
            // open.
            Assert.Equal(MainMenuState.NORMAL, MenuRig.Menu.m_state);
            Assert.True(ConsentRig.Consent.IsWindowShown);
            // Nothing was accepted, so this store carries no consent into the next run.
            store = rig.Store;
        }

        using var nextRun = ConsentRig.Start("IT", store);
        Assert.True(ConsentRig.Consent.IsWindowShown);
        Assert.False(MenuRig.Run.m_introPlayed);
    }

    /// <summary>
    /// German stands for a language without its own notice, which falls back to the English text
    /// and button.
    /// </summary>
    [Theory]
    [InlineData("English", "We take the protection", "Usage Data Policy.", "Accept")]
    [InlineData("Spanish", "Nos tomamos muy en serio", "Política de Uso de datos.", "Aceptar")]
    [InlineData("Portuguese", "Nós levamos a proteção", "Política de uso de dados.", "Aceite")]
    [InlineData("French", "Nous prenons très au sérieux", "politique d'utilisation des données.", "Acceptez")]
    [InlineData("Italian", "Prendiamo molto sul serio", "politica di utilizzo dei dati.", "Accettare")]
    [InlineData("German", "We take the protection", "Usage Data Policy.", "Accept")]
    public void The_notice_speaks_the_games_language_with_its_link_words_in_blue(string deviceLanguage, string opening, string link,
        string button)
    {
        using var rig = ConsentRig.Start("ES", deviceLanguage: deviceLanguage);

        var notice = ConsentRig.Consent.GDPRText!.text;
        Assert.StartsWith(opening, notice, StringComparison.Ordinal);
        // The link words must close the notice, since the text has to end with the colour tag
        // around them.
        Assert.EndsWith("<color=" + ConsentNotice.LinkColour + ">" + link + "</color>", notice, StringComparison.Ordinal);
        // Splitting yields one piece more than there are breaks, so taking one off counts them:
        // two blank lines make three paragraphs.
        Assert.Equal(2, notice.Split("<br><br>").Length - 1);
        Assert.Equal(button, rig.Host.Draw().TextOf(ConsentRig.Consent.acceptButtonText!.gameObject));
    }

    [Fact]
    public void Tapping_the_link_words_opens_the_privacy_policy_and_the_rest_of_the_notice_does_not()
    {
        using var rig = ConsentRig.Start("FR");
        rig.Host.StepSeconds(1);

        // The plain words are tapped first, while the list of opened addresses is still empty and
        // any opening would show.
        ConsentRig.Tap(rig, ConsentRig.NoticePoint(rig, onLink: false));
        Assert.Empty(rig.Host.Device.OpenedUrls);

        ConsentRig.Tap(rig, ConsentRig.NoticePoint(rig, onLink: true));
        Assert.Equal([ConsentRig.Consent.privacyPolicyUrl], rig.Host.Device.OpenedUrls);
        // Reading the policy is not consent, so the window stays.
        Assert.True(ConsentRig.Consent.IsWindowShown);
    }

    [Fact]
    public void The_first_key_lands_on_accept_so_enter_twice_accepts_without_opening_the_policy()
    {
        using var rig = ConsentRig.Start("FR");
        rig.Host.StepSeconds(1);

        // With nothing selected yet, Enter only moves the selection onto the button and does not
        // press it.
        rig.Host.PressKey(KeyCode.Return);
        Assert.Same(ConsentRig.Consent.acceptButton!.gameObject, EventSystem.current.currentSelectedGameObject);
        Assert.True(MenuRig.Menu.m_focus!.m_frame!.gameObject.activeInHierarchy);
        Assert.True(ConsentRig.Consent.IsWindowShown);

        rig.Host.PressKey(KeyCode.Return);
        Assert.False(ConsentRig.Consent.IsWindowShown);
        // An empty list shows that neither key press went to the link words.
        Assert.Empty(rig.Host.Device.OpenedUrls);
    }

    [Fact]
    public void The_keys_reach_the_link_words_with_the_mark_on_them_and_enter_opens_the_policy_then_accept_closes()
    {
        using var rig = ConsentRig.Start("FR");
        rig.Host.StepSeconds(1);
        var link = ConsentRig.Consent.GDPRText!.transform.Find("LinkWords")!.gameObject;

        // The first key only selects the accept button; up from it lands on the link words above.
        rig.Host.PressKey(KeyCode.UpArrow);
        Assert.Same(ConsentRig.Consent.acceptButton!.gameObject, EventSystem.current.currentSelectedGameObject);
        rig.Host.PressKey(KeyCode.UpArrow);
        Assert.Same(link, EventSystem.current.currentSelectedGameObject);

        var frame = MenuRig.Menu.m_focus!.m_frame!;
        Assert.True(frame.gameObject.activeInHierarchy);
        // The frame must hold the link's middle, miss the opening words and be under a third of
        // the notice's height. Together these rule out a frame drawn around the whole text.
        var mark = frame.worldBounds;
        var notice = ConsentRig.Consent.GDPRText.transform.worldBounds;
        Assert.True(mark.Contains(ConsentRig.NoticePoint(rig, onLink: true)), $"the mark {mark} is not on the link words");
        Assert.False(mark.Contains(ConsentRig.NoticePoint(rig, onLink: false)), $"the mark {mark} covers the opening words");
        Assert.True(mark.height < notice.height / 3, $"the mark {mark} frames the notice {notice}, not its link words");

        rig.Host.PressKey(KeyCode.Return);
        Assert.Equal([ConsentRig.Consent.privacyPolicyUrl], rig.Host.Device.OpenedUrls);
        Assert.True(ConsentRig.Consent.IsWindowShown);

        // Moves from the link words back down to the accept button, so the next Enter closes the
        // window.
        rig.Host.PressKey(KeyCode.DownArrow);
        rig.Host.PressKey(KeyCode.Return);
        Assert.False(ConsentRig.Consent.IsWindowShown);
        // Still the one address from before, so the last Enter did not open the policy again.
        Assert.Single(rig.Host.Device.OpenedUrls);
    }
}
