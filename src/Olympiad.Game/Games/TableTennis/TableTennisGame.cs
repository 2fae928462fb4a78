using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>TableTennis as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class TableTennisGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.TENNIS;
    public override int MenuPosition => 10;
    public override string SceneName => TennisScene.Name;
    public override void BuildScene(Scene scene) => TennisScene.Build(scene);
    public override Sprite Icon => TennisArt.Icon;
    public override Color Colour => Color.Hex("#1F8F7A");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Tennis_________;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Tennis_________;
    public override BestMeasure? Best => null;
    public override string TitleCode => "TITLE_TENNIS";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_TENNIS"];
}
