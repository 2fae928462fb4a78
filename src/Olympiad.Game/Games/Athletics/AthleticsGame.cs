using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Athletics;

/// <summary>Athletics as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class AthleticsGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.ATHLETICS;
    public override int MenuPosition => 1;
    public override string SceneName => AthleticsScene.Name;
    public override void BuildScene(Scene scene) => AthleticsScene.Build(scene);
    public override Sprite Icon => AthleticsIcon.Icon;
    public override Color Colour => Color.Hex("#E4553F");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Athletics______;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Athletics______;
    public override BestMeasure? Best => BestMeasure.RaceTime;
    public override string TitleCode => "TITLE_ATHLETICS";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_ATHLETICS"];
}
