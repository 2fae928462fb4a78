using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Penalties;

/// <summary>Penalties as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class PenaltiesGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.SOCCER;
    public override int MenuPosition => 11;
    public override string SceneName => SoccerScene.Name;
    public override void BuildScene(Scene scene) => SoccerScene.Build(scene);
    public override Sprite Icon => SoccerArt.Icon;
    public override Color Colour => Color.Hex("#3FAF4E");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Soccer_________;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Soccer_________;
    public override BestMeasure? Best => new(BestKind.POINTS, "", HigherIsBetter: true);
    public override string TitleCode => "TITLE_SOCCER";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_SOCCER"];
}
