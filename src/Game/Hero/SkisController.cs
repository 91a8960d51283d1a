namespace Zentaroo.Game.Hero;

/// <summary>A board of the catalogue: its code, price, information text and badge.</summary>
public sealed class SkisController : Behaviour
{
    public string idSkis = "001";
    public float costSkis = 10000f;

    /// <summary>Entry of the board's information text in the text table.</summary>
    public int noteSkis;

    /// <summary>The badge on the board's tile and page; none when null.</summary>
    public Sprite? iconSale;
}
