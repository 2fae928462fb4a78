using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Archery;

/// <summary>Archery as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class ArcheryGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.ARCHERY;
    public override int MenuPosition => 3;
    public override string SceneName => ArcheryScene.Name;
    public override void BuildScene(Scene scene) => ArcheryScene.Build(scene);
    public override Sprite Icon => ArcheryArt.Icon;
    public override Color Colour => Color.Hex("#2E9E5B");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_Archery________;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_Archery________;
    public override BestMeasure? Best => new(BestKind.SCORE, "", HigherIsBetter: true);
    public override string TitleCode => "TITLE_ARCHERY";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_ARCHERY"];
}
