using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class CatalogueTests
{
    [Fact]
    public void EveryRegisteredGameHasOneVisiblePlayableRecordWithItsOwnSceneAndIcon()
    {
        var records = GameCatalogue.Records();
        var registered = GameRegistry.All;

        Assert.Equal(registered.Select(d => d.Game), records.Select(r => r.m_game));
        Assert.All(records, r => Assert.True(r.m_visible && r.m_available));
        Assert.Equal(registered.Select(d => d.SceneName), records.Select(r => r.m_sceneName));
        Assert.Equal(records.Count, records.Select(r => r.m_sceneName).Distinct().Count());
        Assert.Equal(records.Count, records.Select(r => r.Icon).Distinct().Count());
    }

    [Fact]
    public void TheMenuListsEachGameOnce()
    {
        var order = GameCatalogue.MenuOrder();

        Assert.Equal(GameRegistry.All.Select(d => d.Game).Order(), order.Order());
    }

    [Theory]
    [InlineData(OlympicGames.SUMO, "Sumo")]
    [InlineData(OlympicGames.HORSE_RIDING, "HorseRiding")]
    [InlineData(OlympicGames.LONG_JUMP, "LongJump")]
    [InlineData(OlympicGames.HOCKEY, "Hockey")]
    [InlineData(OlympicGames.TENNIS, "Tennis")]
    [InlineData(OlympicGames.SOCCER, "Soccer")]
    public void ASceneIsNamedAfterItsGame(OlympicGames game, string scene) => Assert.Equal(scene, GameCatalogue.SceneName(game));

    [Fact]
    public void EveryTitleAndDescriptionHasATextInEveryLanguage()
    {
        var texts = GameTextsContainer.ShippedTexts;
        var codes = GameCatalogue.Records().SelectMany(r => r.m_descriptionTextsCodes.Prepend(r.m_titleCode)).ToList();

        Assert.All(codes, code => Assert.Contains(code, texts.Codes));
        // A missing text is recognised by the suffix in the returned string, so each code is
        // looked up in each language.
        Assert.All(Enum.GetValues<LanguageCode>(), language =>
            Assert.All(codes, code => Assert.DoesNotContain(Texts.KeyNotFoundSuffix, texts.GetText(language, code))));
    }

    [Fact]
    public void ALookupHandsOutACopyAndFallsBackToTheFirstRecord()
    {
        using var host = ShellRig.Start();
        var manager = ShellRig.Manager;

        var sumo = manager.GetGameInfo(OlympicGames.SUMO);
        // Changing the list as well as a plain field shows that the nested list is copied too.
        sumo.m_descriptionTextsCodes.Add("CHANGED");
        sumo.m_available = false;
        Assert.Equal(["DESC_SUMO"], manager.GetGameInfo(OlympicGames.SUMO).m_descriptionTextsCodes);
        Assert.True(manager.GetGameInfo(OlympicGames.SUMO).m_available);

        // With its record gone, KAYAK gets the first record, BASKETBALL, while the scene name
        // comes back empty instead of falling back.
        manager.m_gameList.RemoveAll(r => r.m_game == OlympicGames.KAYAK);
        manager.m_currentGame = OlympicGames.KAYAK;
        Assert.Equal(OlympicGames.BASKETBALL, manager.GetGameInfo(OlympicGames.KAYAK).m_game);
        Assert.Equal("", manager.GetCurrentGameSceneName());

        manager.m_currentGame = OlympicGames.SUMO;
        Assert.Equal("Sumo", manager.GetCurrentGameSceneName());
    }
}
