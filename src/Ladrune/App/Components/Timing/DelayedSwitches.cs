namespace Ladrune.App.Components.Timing;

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

/// <summary>Hides its own object some seconds after each time it is shown.</summary>
sealed class DesactivarDespuesDe(float tiempo = 1) : Behaviour
{
    protected override void OnEnable() => After(tiempo, () => Node.Active = false);
}

/// <summary>Hides an object for a while.</summary>
sealed class Ocultador(Node Ocultado)
{
    public void OculparSoloPorTiempo(float tiempo)
    {
        Ocultado.Active = false;
        World.Current.After(tiempo, Mostrar);
    }

    public void Mostrar() => Ocultado.Active = true;
}
