/*
 * Checks the key sentences of the tutorial at two levels: the shipped texts, compared language by
 * language through their placeholders, and the filled-in lines, read from an open tutorial window
 * or from TutorialKeys directly. KeyPlaces reduces a sentence to its sorted placeholders, so
 * translations are compared by the keys they name and not by their wording. The filled-in checks
 * expect the default bindings.
 */
using System.Text.RegularExpressions;
using Olympiad.Engine;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Tests.Seats;

/// <summary>
/// The tutorial names each player's keys beside the touch description: a sentence per game in every language, with
/// the same key places as the English one, filled in from the players' bindings.
/// </summary>
[Collection(GameCollection.Name)]
public sealed partial class TutorialKeysTests
{
    [Fact]
    public void Every_game_has_its_keys_sentence_in_every_language_naming_the_same_keys()
    {
        var texts = GameTextsContainer.ShippedTexts;
        Assert.All(PreferenceKeys.AllGames, game =>
        {
            string code = TutorialKeys.CodeOf(game);
            var english = KeyPlaces(texts.GetText(LanguageCode.EN, code));
            // Without this check, an English sentence with no placeholders would match
            // translations that have none either.
            Assert.NotEmpty(english);
            Assert.All(Enum.GetValues<LanguageCode>(), language =>
            {
                string sentence = texts.GetText(language, code);
                // A missing text comes back marked with this suffix, which gives a clearer failure
                // than a difference in placeholders.
                Assert.DoesNotContain(Texts.KeyNotFoundSuffix, sentence, StringComparison.Ordinal);
                Assert.Equal(english, KeyPlaces(sentence));
            });
        });
    }

    [Fact]
    public void A_two_player_tutorial_names_both_players_keys_and_a_one_player_one_only_player_1s()
    {
        // The tutorial is marked as not seen so that its window opens with the match and can be
        // found below.
        using var host = GameRun.Open(OlympicGames.SUMO, PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, Difficulty.VERY_EASY,
            tutorialSeen: false);
        Assert.True(GameLaunch.TryGetScene("SUMO", out string scene));
        host.LoadScene(scene);
        host.Step(2);

        string lines = GameObject.FindObjectOfType<TutorialWindow>()!.m_keysText!.text;

        // Three keys are named although player 1's row has four (Z X C V): the sentence lists just
        // those sumo uses.
        Assert.Contains("Z X C for the colour buttons", lines, StringComparison.Ordinal);
        Assert.Contains("M , . for the colour buttons", lines, StringComparison.Ordinal);
        Assert.Contains("PLAYER 2", TutorialKeys.Lines(OlympicGames.SUMO, twoPlayers: true), StringComparison.Ordinal);
        Assert.DoesNotContain("PLAYER 2", TutorialKeys.Lines(OlympicGames.SUMO, twoPlayers: false), StringComparison.Ordinal);
    }

    [Fact]
    public void Hold_to_aim_says_hold()
    {
        // Space comes from player 1's Action and W A S D from the four directions.
        string hint = TutorialKeys.Fill(GameTextsContainer.ShippedTexts.GetText(LanguageCode.EN, "HINT_HOLD_AIM"), KeyMap.Player1);

        Assert.Equal("Hold Space + W A S D", hint);
    }

    /// <summary>
    /// Sorting lets a translation name the keys in another order, but repeats are kept: "{B} {A1}
    /// {B}" gives {A1}, {B}, {B}, which differs from a sentence naming {B} once.
    /// </summary>
    private static List<string> KeyPlaces(string sentence) => [.. KeyPlace().Matches(sentence).Select(m => m.Value).Order()];

    [GeneratedRegex(@"\{[A-Z0-9]+\}")]
    private static partial Regex KeyPlace();
}
