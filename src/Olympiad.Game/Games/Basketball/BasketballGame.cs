using Olympiad.Engine;
using Olympiad.Game.Games.Basketball.Art;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Basketball;

/// <summary>Basketball as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class BasketballGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.BASKETBALL;
    public override int MenuPosition => 2;
    public override string SceneName => BasketballScene.Name;
    public override void BuildScene(Scene scene) => BasketballScene.Build(scene);
    public override Sprite Icon => BasketballIcon.Icon;
    public override Color Colour => Color.Hex("#3A6FD8");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Basketball_____;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Basketball_____;
    public override BestMeasure? Best => new(BestKind.SCORE, "", HigherIsBetter: true);
    public override string TitleCode => "TITLE_BASKETBALL";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_BASKETBALL"];
}
