namespace Farhold.Game.Sdk.Localization;

/// <summary>Treats the text of the label beside it as a phrase key, and keeps the label in the current language.</summary>
public sealed class LocaliseTextMesh : Component
{
    private Label? MainText;
    private string defaultText = "";
    private string shown = "";

    /// <summary>Leaves alone a label that code has written over since.</summary>
    public void Localise()
    {
        if (MainText?.Text == shown)
        {
            MainText.Text = shown = LOC._(defaultText);
        }
    }

    // Not at the start of the next frame: by then the key would have been drawn once.
    protected override void OnCreated()
    {
        LOC.OnLocalisationChanged += Localise;
        MainText = Owner.Get<Label>();
        defaultText = shown = MainText?.Text ?? "";
        Localise();
    }

    protected override void OnDestroyed() => LOC.OnLocalisationChanged -= Localise;
}
