/*
 * Hooks every button on the page to its handler on the first frame. The coin, gem, resource and
 * restore handlers are empty, so a press on one of those changes nothing, while Pets, Shop, Free
 * and Back move on to another menu. Show runs the base showing first and then reads the save to
 * mark the resource pack.
 */
namespace Tumbleway.Game;

/// <summary>A page of coin and gem packs. Nothing leads to it, and it sells nothing.</summary>
public sealed class MenuPurchases : ListMenu
{
    public required Button Back, Pets, Shop, Free;
    public required Button coinBtn1, coinBtn2, coinBtn3, coinBtn4, coinBtn5, coinBtn6;
    public required Button gemBtn1, gemBtn2, gemBtn3, gemBtn4, resourceBtn, restoreBtn;
    public required Label resourceTxt;

    public override void Show()
    {
        base.Show();
        // The label is written only for an owner of the pack. Otherwise it keeps the text it came
        // with, and nothing in this class turns "purchased" back.
        if (SaveData.BoughtResourcePack)
        {
            resourceTxt.Text = "purchased";
        }
    }

    public void PetsClick() => SlideOut(Menus.DisplayCharSelectPrototype);

    public void ShopClick() => GiveWayTo(Menus.DisplayShopMenu);

    public void FreeClick() => GiveWayTo(Menus.DisplayFreeCoinsGemsMenu);

    public void InitialisePurchases() { }
    public void Coin1Click() { }
    public void Coin2Click() { }
    public void Coin3Click() { }
    public void Coin4Click() { }
    public void Coin5Click() { }
    public void Coin6Click() { }
    public void Gem1Click() { }
    public void Gem2Click() { }
    public void Gem3Click() { }
    public void Gem4Click() { }
    public void ResourceClick() { }
    public void RestoreClick() { }

    protected override void OnFirstFrame()
    {
        // Handlers are added, not assigned, so running this twice would make one press act twice.
        Back.Clicked += BackButtonOnClick;
        Pets.Clicked += PetsClick;
        Shop.Clicked += ShopClick;
        Free.Clicked += FreeClick;
        coinBtn1.Clicked += Coin1Click;
        coinBtn2.Clicked += Coin2Click;
        coinBtn3.Clicked += Coin3Click;
        coinBtn4.Clicked += Coin4Click;
        coinBtn5.Clicked += Coin5Click;
        coinBtn6.Clicked += Coin6Click;
        gemBtn1.Clicked += Gem1Click;
        gemBtn2.Clicked += Gem2Click;
        gemBtn3.Clicked += Gem3Click;
        gemBtn4.Clicked += Gem4Click;
        resourceBtn.Clicked += ResourceClick;
        restoreBtn.Clicked += RestoreClick;
    }
}
