/*
 * Checks the texts of the widgets that match scenes share, by building a match with MatchRig and
 * reading its canvas. One test looks up each label's code in each language, the other plays a
 * French match and reads what is drawn.
 */
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell.Windows;
using Olympiad.Game.Tests.Shell.Fixture;

namespace Olympiad.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class SharedWidgetTextsTests
{
    [Fact]
    public void EveryLabelOfTheSharedWidgetsHasATextInEveryLanguage()
    {
        using var rig = new MatchRig(players: PlayerAmount.TWO_PLAYERS, tieWindow: true);
        // Inactive children are included because the windows are still hidden at this point; the
        // countdown's go text is added from its constant.
        var codes = rig.Host.Find("Canvas").GetComponentsInChildren<SetText>(includeInactive: true)
            .Select(label => label.textCode).Append(Countdown.GoTextCode).Distinct().ToList();
        var texts = GameTextsContainer.Instance!.texts_!;

        // Assert.All passes on an empty list, so this count keeps a failed search from looking
        // like success.
        Assert.True(codes.Count > 10, "the shared widgets carry their labels as text codes");
        Assert.All(Enum.GetValues<LanguageCode>(), language => Assert.All(codes, code =>
            Assert.DoesNotContain(Texts.KeyNotFoundSuffix, texts.GetText(language, code), StringComparison.Ordinal)));
    }

    [Fact]
    public void AWindowSpeaksTheRunsLanguage()
    {
        using var rig = new MatchRig(players: PlayerAmount.TWO_PLAYERS, setUp: run => run.SetLanguage(LanguageCode.FR));
        var window = rig.PlayTo<WinWindow>(0, 3);

        var drawn = rig.Host.Draw().Texts.ToList();

        Assert.Equal("JOUEUR 2", window.m_playerText!.text);
        Assert.Contains("VAINQUEUR !", drawn);
        Assert.Contains("REJOUER", drawn);
        Assert.DoesNotContain("WINNER!", drawn);
        Assert.DoesNotContain("PLAY AGAIN", drawn);
    }
}
