namespace Ladrune.App.Standalone.Timing;

/// <summary>Swaps one object for another two seconds after a button is clicked.</summary>
sealed class ToggleVisibility(Node objectToHide, Node objectToShow, Button toggleButton) : Behaviour
{
    const double Delay = 2;

    public void OnButtonClick() => After(Delay, () => (objectToHide.Active, objectToShow.Active) = (false, true));

    protected override void Start()
    {
        objectToShow.Active = false;
        toggleButton.OnClick += OnButtonClick;
    }
}
