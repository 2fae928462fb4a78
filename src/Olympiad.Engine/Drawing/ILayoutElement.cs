namespace Olympiad.Engine;

/// <summary>The sizes a component asks of a layout group that controls its object's size.</summary>
public interface ILayoutElement
{
    float minWidth { get; }
    float preferredWidth { get; }

    /// <summary>Share of the space left over once every child has its preferred size; 0 takes none.</summary>
    float flexibleWidth { get; }

    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }
}
