namespace Olympiad.Engine;

/// <summary>
/// The mouse's hover: the hit object and its ancestors. When the hit changes, objects left behind get exit (deepest
/// first) and objects newly under the mouse get enter (outermost first); an ancestor still covered gets neither.
/// The lists are kept from frame to frame, as the mouse is checked every frame.
/// </summary>
internal sealed class HoverTracker
{
    // Made with the object: a lambda written at the call would be made on the first call, in play.
    private readonly Action<IPointerExitHandler, PointerEventData> _onPointerExit = static (h, d) => h.OnPointerExit(d);
    private readonly Action<IPointerEnterHandler, PointerEventData> _onPointerEnter = static (h, d) => h.OnPointerEnter(d);

    private List<GameObject> _chain = [];
    private List<GameObject> _nextChain = [];
    private readonly List<GameObject> _left = [];

    public void Update(GameObject? hit, PointerEventData data)
    {
        var chain = _nextChain;
        chain.Clear();
        for (var t = hit?.transform; t is not null; t = t.parent)
        {
            chain.Add(t.gameObject);
        }
        _left.Clear();
        foreach (var previous in _chain)
        {
            if (!chain.Contains(previous))
            {
                _left.Add(previous);
            }
        }
        foreach (var left in _left)
        {
            EventDispatch.Send<IPointerExitHandler>(left, data, _onPointerExit);
        }
        for (int i = chain.Count - 1; i >= 0; i--)
        {
            if (!_chain.Contains(chain[i]))
            {
                EventDispatch.Send<IPointerEnterHandler>(chain[i], data, _onPointerEnter);
            }
        }
        _nextChain = _chain;
        _chain = chain;
    }
}
