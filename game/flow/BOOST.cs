namespace Vantrel;

/// <summary>A kind of boost; its name is the id of the inventory item that holds its level.</summary>
public enum BOOST
{
    SPEED = 0,
    INCOME = 1,
}
