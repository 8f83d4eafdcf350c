using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Persons.Dialogs.Screen;

/// <summary>Lets a tap anywhere end a dialog, once its last phrase has begun.</summary>
public sealed class DialogueSkipUIElement(PersonDialogScreenUIView personDialogScreenUIView) : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (personDialogScreenUIView.IsThePhrasesAreOver)
        {
            personDialogScreenUIView.StopDialogue();
            Destroy();
        }
    }
}
