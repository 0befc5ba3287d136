namespace Zorblets.Game;

/// <summary>Where products are bought.</summary>
public interface IStore
{
    /// <summary>Lets the player buy a product or think better of it.</summary>
    /// <param name="bought">Called once, on the main loop, and only if the purchase went through.</param>
    void Purchase(int product, Action bought);
}
