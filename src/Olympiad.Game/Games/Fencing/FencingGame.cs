using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Fencing;

/// <summary>Fencing as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class FencingGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.FENCING;
    public override int MenuPosition => 4;
    public override string SceneName => FencingScene.Name;
    public override void BuildScene(Scene scene) => FencingScene.Build(scene);
    public override Sprite Icon => FencingArt.Icon;
    public override Color Colour => Color.Hex("#5B5FC7");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Fencing________;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Fencing________;
    public override BestMeasure? Best => null;
    public override string TitleCode => "TITLE_FENCING";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_FENCING"];
}
