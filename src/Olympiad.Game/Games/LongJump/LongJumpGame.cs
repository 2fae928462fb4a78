using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.LongJump;

/// <summary>LongJump as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class LongJumpGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.LONG_JUMP;
    public override int MenuPosition => 7;
    public override string SceneName => LongJumpScene.Name;
    public override void BuildScene(Scene scene) => LongJumpScene.Build(scene);
    public override Sprite Icon => LongJumpIcons.Icon;
    public override Color Colour => Color.Hex("#F08A3C");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_LongJump_______;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_LongJump_______;
    public override BestMeasure? Best => new(BestKind.DISTANCE, "m", HigherIsBetter: true);
    public override string TitleCode => "TITLE_LONG_JUMP";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_LONG_JUMP"];
}
