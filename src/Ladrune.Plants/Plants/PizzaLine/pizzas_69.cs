namespace Ladrune.Plants.PizzaLine;

/// <summary>The pictures of one pizza, from a ball of dough to a sliced pizza with both sauces.</summary>
sealed record PizzaLook(Node pizza1, Node pizza2, Node salsa_roja, Node pizza3, Node salsa_verde);

/// <summary>A pizza: it rides the belt from the start, and each tool that reaches it changes its look.</summary>
sealed class pizzas_69(Maquina_69 crear_objeto, PizzaLook look, float pace) : BeltPiece(crear_objeto.Banda, pace, colisiono_banda: true)
{
    public PizzaLook Look => look;

    public bool aplano_pizza { get; private set; }

    public bool surte_salsa1 { get; private set; }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case PizzaLineZones.Press:
                aplano_pizza = true;
                (look.pizza1.Active, look.pizza2.Active) = (false, true);
                break;
            case PizzaLineZones.Tomato:
                surte_salsa1 = true;
                look.salsa_roja.Active = true;
                break;
            case PizzaLineZones.Activador3 when surte_salsa1 && aplano_pizza:
                (look.pizza2.Active, look.pizza3.Active) = (false, true);
                break;
            case PizzaLineZones.Pesto:
                look.salsa_verde.Active = true;
                break;
        }
        base.OnZoneEnter(other);
    }
}
