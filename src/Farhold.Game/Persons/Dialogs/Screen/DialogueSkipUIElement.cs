using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Persons.Dialogs.Screen;

/// <summary>
/// Lets a tap anywhere end a dialog once its last phrase has begun, and its line has been on the screen for a moment when the
/// tap is pressed: a tap pressed earlier, even one released later, was not made at the last line and does nothing.
/// </summary>
public sealed class DialogueSkipUIElement(PersonDialogScreenUIView personDialogScreenUIView) : Component, IPressHandler, IClickHandler
{
    private readonly HashSet<int> fingersPressedAtTheEnd = [];

    public void OnPointerDown(PointerEvent pointer)
    {
        if (personDialogScreenUIView.IsTheLastPhraseSeen)
        {
            fingersPressedAtTheEnd.Add(pointer.FingerId);
        }
        else
        {
            fingersPressedAtTheEnd.Remove(pointer.FingerId);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (personDialogScreenUIView.IsThePhrasesAreOver && fingersPressedAtTheEnd.Remove(pointer.FingerId))
        {
            personDialogScreenUIView.StopDialogue();
            Destroy();
        }
    }
}
