/*
 * Guards the list of game definitions that the program starts from. The first test reads the real
 * registry; the others wrap its entries in Copy, spoil one property and expect the check to throw
 * with a message that names the game or the rule. GameRegistry.Checked judges the definitions
 * against each other, while GameCatalogue.WithTexts judges them against a text table.
 */
using Olympiad.Engine;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class GameRegistryTests
{
    [Fact]
    public void Every_game_value_has_exactly_one_definition_with_keys_of_its_own()
    {
        // Compares two sequences, so order counts too: the registry must list the games in
        // ascending enum value, with none missing or repeated.
        Assert.Equal(Enum.GetValues<OlympicGames>(), GameRegistry.All.Select(d => d.Game));
        // Both kinds of key go into one list, so a tutorial key that equals another game's
        // difficulty key is caught as well.
        var keys = GameRegistry.All.SelectMany(d => new[] { d.TutorialKey, d.DifficultyKey }).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Theory]
    [InlineData("missing", "OlympicGames.SOCCER has no GameDefinition")]
    [InlineData("twice", "OlympicGames.SOCCER has 2 GameDefinitions")]
    [InlineData("shared key", "KARATE and SOCCER use the same difficulty key")]
    [InlineData("shared scene", "KARATE and SOCCER use the same scene name \"Karate\"")]
    [InlineData("menu gap", "menu positions must be 0 to")]
    [InlineData("one key", "stores its tutorial flag and its CPU level under one key")]
    public void A_faulty_list_of_games_stops_the_start_with_a_message_naming_the_fault(string fault, string message)
    {
        // Copies take the changes, so the registry's own definitions, shared by the whole test
        // process, stay as they are.
        var games = GameRegistry.All.Select(d => new Copy(d)).ToList();
        var soccer = games.Single(g => g.Game == OlympicGames.SOCCER);
        var karate = games.Single(g => g.Game == OlympicGames.KARATE);
        switch (fault)
        {
            case "missing": games.Remove(soccer); break;
            // This copy repeats SOCCER's scene and keys too, yet the message expected is the one
            // that counts definitions.
            case "twice": games.Add(new Copy(soccer)); break;
            case "shared key": soccer.Difficulty = karate.DifficultyKey; break;
            case "shared scene": soccer.Scene = karate.SceneName; break;
            // Takes SOCCER out of its place, so the positions no longer run from 0 without a gap.
            case "menu gap": soccer.Position = 20; break;
            case "one key": soccer.Difficulty = soccer.TutorialKey; break;
        }

        var error = Assert.Throws<InvalidOperationException>(() => GameRegistry.Checked(games));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_game_whose_description_lacks_a_language_stops_the_start()
    {
        var games = GameRegistry.All.Select(d => new Copy(d)).ToList();
        games.Single(g => g.Game == OlympicGames.DIVING).Descriptions = ["DESC_DIVING", "TUTO_OK"];
        // Builds the table after DIVING's codes were changed, so TUTO_OK gets a row. That row
        // fills only the EN column and leaves four cells empty, which must count as missing; other
        // codes get a text in all five languages.
        var texts = new Texts("Code,EN,ES,PT,FR,IT\n" + string.Join("\n", games.SelectMany(g => g.DescriptionCodes.Prepend(g.TitleCode))
            .Select(code => code == "TUTO_OK" ? "TUTO_OK,Got it,,,," : $"{code},a,b,c,d,e")));

        var error = Assert.Throws<InvalidOperationException>(() => GameCatalogue.WithTexts(games, texts));
        Assert.Equal("OlympicGames.DIVING: the text table has no \"TUTO_OK\" in ES, PT, FR, IT.", error.Message);
        // With the half-translated code no longer used by DIVING, the same list and table pass, so
        // the fault lay in that code alone.
        games.Single(g => g.Game == OlympicGames.DIVING).Descriptions = ["DESC_DIVING"];
        // The check hands back the very list it was given, not a copy.
        Assert.Same(games, GameCatalogue.WithTexts(games, texts));
    }

    /// <summary>A registered game's definition with its scene, difficulty key, menu place and descriptions open to change.</summary>
    private sealed class Copy(GameDefinition of) : GameDefinition
    {
        /// <summary>
        /// These four start with the wrapped definition's values and then stand alone. The members
        /// further down that read from the wrapped definition ask it each time.
        /// </summary>
        public string Scene { get; set; } = of.SceneName;
        public string Difficulty { get; set; } = of.DifficultyKey;
        public int Position { get; set; } = of.MenuPosition;
        public IReadOnlyList<string> Descriptions { get; set; } = of.DescriptionCodes;

        public override OlympicGames Game => of.Game;
        public override int MenuPosition => Position;
        public override string SceneName => Scene;
        public override void BuildScene(Scene scene) => of.BuildScene(scene);
        public override Sprite Icon => of.Icon;
        public override Color Colour => of.Colour;
        public override string TutorialKey => of.TutorialKey;
        public override string DifficultyKey => Difficulty;
        public override BestMeasure? Best => of.Best;
        public override string TitleCode => of.TitleCode;
        public override IReadOnlyList<string> DescriptionCodes => Descriptions;
    }
}
