namespace Olympiad.Engine;

/// <summary>Turns a frame's display list into pixels.</summary>
public interface IRenderer
{
    void Render(DisplayList frame);
}
