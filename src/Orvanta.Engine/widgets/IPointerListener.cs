namespace Orvanta.Engine;

/// <summary>
/// A component that hears what the pointer does on its widget, and on those children that do not listen themselves.
/// <see cref="Input.PointerPosition"/> says where.
/// </summary>
public interface IPointerListener
{
    void OnPointerEnter() { }
    void OnPointerExit() { }
    void OnPointerDown() { }

    /// <summary>The press that began here has ended, wherever the pointer is now.</summary>
    void OnPointerUp() { }

    /// <summary>The press began and ended here.</summary>
    void OnPointerClick() { }
}
