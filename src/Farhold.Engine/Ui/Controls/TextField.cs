/*
 * Edits a single line of text in three stages: a press begins the edit, each update applies the
 * queued keystrokes, and each late update places the marker that serves as caret and selection.
 * Every stroke goes through Apply, and whatever it inserts or deletes passes through Replace and
 * the Text setter, so the label, the placeholder and Changed follow. EndEdit is the one way out,
 * whatever the cause. Positions are UTF-16 indices into Text, but steps and deletions move by
 * whole text elements.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Farhold.Engine.Input;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui.Graphics;
using Farhold.Engine.Ui.Pointers;

namespace Farhold.Engine.Ui.Controls;

/// <summary>
/// One line of editable text. The first click selects all of it, a further one places the caret. Enter, Escape or a press
/// elsewhere ends the edit; Escape takes it back first.
/// </summary>
public sealed class TextField : Control
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1;

    private Image? marker;
    private string textBeforeEdit = "";
    /// <summary>
    /// Selection is all or nothing: it spans 0 to the current Text.Length, wherever the caret
    /// stands.
    /// </summary>
    private bool isAllSelected;
    private int caret;
    private float blinkStart;

    /// <summary>Raised on a real change only, whether by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>
    /// Raised once per edit with the final text, which after Escape is the restored one.
    /// </summary>
    public event Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>An object that shows while the text is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public bool IsEditing { get; private set; }

    /// <summary>Null is taken as empty.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field != (value ??= ""))
            {
                field = value;
                // Brought into range before Changed runs, so listeners never meet a caret beyond a
                // shortened text.
                caret = Math.Min(caret, value.Length);
                ShowText();
                Changed?.Invoke(value);
            }
        }
    } = "";

    protected override void OnCreated()
    {
        // With rich text off, typed markup shows as plain characters.
        Label.Style = Label.Style with { RichText = false, Wrap = false };
        Widgets.Plate(out marker, Label.Color).Named("Caret").Size(0).Inactive().SetParent(Label.Owner);
        ShowText();
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        // Must be read before IsEditing is set below, since only the press that begins an edit
        // selects.
        isAllSelected = !IsEditing && Text.Length > 0;
        if (IsEditing && Label.RectTransform.ScreenToLocal(pointer.Position) is { } point)
        {
            MoveCaret(Label.Layout.IndexAt(Label.RectTransform.Rect, point));
        }
        else
        {
            (IsEditing, textBeforeEdit) = (true, Text);
            MoveCaret(Text.Length);
            App.Input.HoldEscape(this);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsEditing)
        {
            return;
        }

        var input = App.Input;
        // Enter or Escape ends the edit inside the loop, and the strokes queued after it are
        // dropped.
        for (var i = 0; IsEditing && i < input.Keystrokes.Count; i++)
        {
            Apply(input.Keystrokes[i]);
        }

        // Checked after the strokes, so those from the frame of an outside press still count.
        // Hovering nothing counts as outside.
        if (!Interactable || (input.PointerWentDown && App.Pointer.Hovered?.IsAtOrBelow(Owner) != true))
        {
            EndEdit();
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsEditing)
        {
            App.Input.WantsText = true;
            ShowMarker();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    private void Apply(Keystroke stroke)
    {
        // Without a selection the range is empty, at the caret.
        var (from, to) = isAllSelected ? (0, Text.Length) : (caret, caret);
        switch (stroke.Key)
        {
            case Key.Other when stroke.Text is { } typed:
                Replace(from, to, string.Concat(typed.Where(letter => !char.IsControl(letter))));
                break;
            case Key.Backspace:
                Replace(isAllSelected ? from : StepBack(from), to, "");
                break;
            case Key.Delete:
                Replace(from, StepOn(to), "");
                break;
            case Key.Left or Key.Home:
                isAllSelected = false;
                MoveCaret(stroke.Key is Key.Left ? StepBack(from) : 0);
                break;
            case Key.Right or Key.End:
                isAllSelected = false;
                MoveCaret(stroke.Key is Key.Right ? StepOn(to) : Text.Length);
                break;
            case Key.Escape:
                App.Input.TakeEscape(this);
                Text = textBeforeEdit;
                EndEdit();
                break;
            case Key.Enter:
                EndEdit();
                break;
        }
    }

    /// <summary>
    /// In "ae" plus a combining accent, elements start at 0 and 1, so index 3 steps back to 1. At 0
    /// it stays 0.
    /// </summary>
    private int StepBack(int index) => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);

    private int StepOn(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    private void Replace(int from, int to, string insert)
    {
        isAllSelected = false;
        Text = Text[..from] + insert + Text[to..];
        MoveCaret(from + insert.Length);
    }

    /// <summary>
    /// Clamps again because a Changed listener may have shortened the text. Restarting the blink
    /// keeps a moving caret lit.
    /// </summary>
    private void MoveCaret(int index) => (caret, blinkStart) = (Math.Min(index, Text.Length), App.Clock.UnscaledTime);

    private void EndEdit()
    {
        if (IsEditing)
        {
            App.Input.LetGoOfEscape(this);
            // Cleared before the event, so a listener that disables the field doesn't raise it
            // twice.
            IsEditing = false;
            marker?.Owner.SetActive(false);
            EditEnded?.Invoke(Text);
        }
    }

    private void ShowText()
    {
        // An initialiser may set the text before the label.
        Label?.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
    }

    private void ShowMarker()
    {
        var area = Label.RectTransform.Rect;
        var first = Label.Layout.CaretAt(area, isAllSelected ? 0 : caret);
        var last = Label.Layout.CaretAt(area, isAllSelected ? Text.Length : caret);
        // A caret has equal ends and gets the minimum width of 3; a selection spans the text.
        var bounds = new Rect(first.X, first.Y, MathF.Max(CaretWidth, last.X - first.X), first.Height);
        // Lit for the first half of each second: at 0.3 s after a move it shows, at 0.7 s it
        // doesn't.
        var isLit = (App.Clock.UnscaledTime - blinkStart) % BlinkSeconds < BlinkSeconds / 2;
        marker!.Owner.SetActive(true);
        marker.RectTransform.Size = bounds.Size;
        marker.RectTransform.LocalPosition = bounds.Center.WithZ(0);
        marker.RenderedAlpha = isAllSelected ? 0.3f : isLit ? 1f : 0f;
    }
}
