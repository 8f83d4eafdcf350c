namespace Farhold.Game.House.Gestures;

/// <summary>The outpost's own reading of the pointer, beside the interface's clicks.</summary>
public interface IInputSystem
{
    /// <summary>A flag for listeners; reading goes on whatever it says.</summary>
    bool IsEnabled { get; }

    /// <summary>The fingers that are down, in the order in which they touched.</summary>
    IReadOnlyList<InputControllTouchData> Touches { get; }

    Action<InputControllTouchData>? OnTouchDown { get; set; }

    Action<InputControllTouchData>? OnTouchUp { get; set; }

    /// <summary>Raised for every finger in every frame that it stays down.</summary>
    Action<InputControllTouchData>? OnTranslate { get; set; }

    Action<InputControllPinchData>? OnPinch { get; set; }

    /// <summary>The path of the gesture's first finger in pixels. It lasts until the next gesture begins.</summary>
    float CurrentTranslateDistance { get; }

    void SetActive(bool isEnabled);
}
