namespace Ranvesh.Tools;

/// <summary>Pictures of one area of the game, to be looked at. <c>ShopSheet</c> is asked for as "shop".</summary>
public interface ISheet
{
    void Write(SheetWriter output);
}
