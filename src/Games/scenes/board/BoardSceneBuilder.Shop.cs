using Zekt.Games.Content.Art;
using Zekt.Games.Content.Audio;
using Zekt.Games.Hub;
using Zekt.Games.Shop;
using Zekt.Games.Kit;
using Zekt.Games.Scenes.Interface;

namespace Zekt.Games.Scenes.Board;

public static partial class BoardSceneBuilder
{
    /// <summary>Prices in coins. A find brings about 3.5 coins on average, so the double coins take two or three levels, the dog about six, its update about a whole mode.</summary>
    public const int DoubleCoinsPrice = 300, DogPrice = 800, DogUpdatePrice = 2000, FirstSuperUpdatePrice = 10000;

    /// <summary>The dog runs just in front of the characters and the secret figure, behind the flying coins.</summary>
    const float DogZ = 1.8f;

    /// <summary>The badge that shows where Zozu is: in front of him, behind the title and the hints.</summary>
    const float DogMarkerZ = 1.7f;

    /// <summary>Above the board interface, so the open shop takes every click.</summary>
    const int ShopCanvasOrder = 12;

    static readonly Color boughtHidden = new(1, 1, 1, 0);
    static readonly Color rowColor = new(0.05f, 0.06f, 0.09f, 0.6f);

    /// <summary>Zozu, the shop button and panel, and the dog's on/off toggle; the dog comes first so the shop's items start after it.</summary>
    static void BuildShop(Sprite coin)
    {
        var dog = BuildDog();
        var canvas = DefaultControls.CreateCanvas("ShopCanvas", ShopCanvasOrder);
        var store = BuildStorePanel(canvas.transform, dog, coin);
        BuildShopButton(canvas.transform, store, coin);
        BuildDogToggle(canvas.transform, dog);
    }

    static DogScript BuildDog()
    {
        var holder = new GameObject("dogBoard");
        holder.transform.position = new Vector3(0, 0, DogZ);
        var go = new GameObject("Zozu");
        go.transform.SetParent(holder.transform, false);
        go.transform.localPosition = new Vector3(5, 0, 0);
        // A little larger than the characters, so it stands out without hiding them.
        go.transform.localScale = new Vector3(0.75f, 0.75f, 1);
        var dog = go.AddComponent<DogScript>();
        dog.doFind = true;
        dog.nameDog = "Bob";

        var look = go.AddComponent<DogWalkAnimation>();
        look.dog = dog;
        look.walkRight = ZektArt.DogWalk(true);
        look.walkLeft = ZektArt.DogWalk(false);
        look.body = go.AddComponent<SpriteRenderer>();
        look.body.sprite = look.walkRight[0];
        look.body.enabled = false;
        look.bark = go.AddComponent<AudioSource>();
        look.bark.clip = ZektAudio.Bark;
        BuildDogMarker(dog, look.body);
        return dog;
    }

    /// <summary>The badge at the view's edge while Zozu is out of view: his picture in a golden ring and an arrow towards him.</summary>
    static void BuildDogMarker(DogScript dog, SpriteRenderer body)
    {
        var go = new GameObject("dogMarker");
        go.transform.position = new Vector3(0, 0, DogMarkerZ);
        var marker = go.AddComponent<DogMarker>();
        marker.dog = dog;
        marker.dogBody = body;
        marker.ring = go.AddComponent<SpriteRenderer>();
        marker.ring.sprite = ZektArt.HintFrame();
        float ringSize = marker.ring.sprite.bounds.size.y;

        var face = new GameObject("face");
        face.transform.SetParent(go.transform, false);
        // Inside the ring's opening, a little in front of it.
        float fit = ringSize * 0.85f / Math.Max(body.sprite.bounds.size.x, 0.01f);
        face.transform.localPosition = new Vector3(0, 0, -0.01f);
        face.transform.localScale = new Vector3(fit, fit, 1);
        marker.face = face.AddComponent<SpriteRenderer>();
        marker.face.sprite = body.sprite;

        var pivot = new GameObject("arrowPivot");
        pivot.transform.SetParent(go.transform, false);
        marker.arrowPivot = pivot.transform;
        var arrow = new GameObject("arrowArt");
        arrow.transform.SetParent(pivot.transform, false);
        marker.arrow = arrow.AddComponent<SpriteRenderer>();
        marker.arrow.sprite = ZektArt.Arrow();
        // The art points up: a quarter turn right points it along the pivot's x, just outside the ring.
        arrow.transform.localRotation = Quaternion.Euler(0, 0, -90);
        arrow.transform.localScale = new Vector3(0.7f, 0.7f, 1);
        arrow.transform.localPosition = new Vector3(ringSize * 0.33f + marker.arrow.sprite.bounds.size.y * 0.3f, 0, 0);
        marker.ring.enabled = marker.face.enabled = marker.arrow.enabled = false;
    }

    static GameObject BuildStorePanel(Transform canvas, DogScript dog, Sprite coin)
    {
        var panel = DefaultControls.CreatePanel("Shop", canvas, new Vector2(1400, 800), new Vector2(0, -20));
        // The board's own labels lie under the shop: a see-through panel would mix them with its texts.
        panel.color = BoardInterface.Opaque(panel.color);
        var t = panel.transform;
        UiText.Title("Title", t, "Shop", 330, 1300);
        UiText.Create("Note", t, "Coins buy help on every picture. An item needs more coins than its price; what is bought stays bought.", new Vector2(1300, 44), new Vector2(0, 270), 28);

        ShopItem(t, "DoubleCoins", 160, "Double coins", "Every find that earns coins earns twice as many.", DoubleCoinsPrice, coin, null);
        ShopItem(t, "Dog", 40, "Zozu", "A dog that runs over the picture, circles a character and finds it.", DogPrice, coin, dog);
        var update = ShopItem(t, "DogUpdate", -80, "Zozu update", "Zozu searches every minute instead of every two.", DogUpdatePrice, coin, dog);
        update.isUpdate = true;
        var super = ShopItem(t, "DogSuperUpdate", -200, "Zozu super update", "Zozu will be even faster! 0/10", FirstSuperUpdatePrice, coin, dog);
        super.isSuperUpdate = true;

        var store = panel.gameObject.AddComponent<ShowStore>();
        store.theStore = panel.gameObject;
        var close = DefaultControls.CreateButton("Close", t, "Close", new Vector2(260, 70), new Vector2(0, -330));
        close.onClick.AddListener(store.showTheStore);
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    /// <summary>One row: name and caption, the price with a coin, the buy button and the mark shown once bought.</summary>
    static ManageShopItem ShopItem(Transform panel, string name, float y, string title, string caption, int price, Sprite coin, DogScript dog)
    {
        var row = DefaultControls.CreatePanel(name, panel, new Vector2(1300, 104), new Vector2(0, y));
        row.color = rowColor;
        row.outlineWidth = 0;
        var r = row.transform;
        UiText.Create("Name", r, title, new Vector2(640, 44), new Vector2(-310, 22), 34, TextAnchor.MiddleLeft, FontFace.Bold);
        var captionText = UiText.Create("Caption", r, caption, new Vector2(640, 40), new Vector2(-310, -24), 26, TextAnchor.MiddleLeft);

        var priceText = UiText.Create("Price", r, price + "x    ", new Vector2(220, 60), new Vector2(230, 0), 34, TextAnchor.MiddleRight, FontFace.Bold);
        var coinImage = DefaultControls.CreateElement("Coin", r, new Vector2(44, 44), new Vector2(372, 0)).gameObject.AddComponent<Image>();
        coinImage.sprite = coin;
        coinImage.preserveAspect = true;
        coinImage.raycastTarget = false;

        var button = DefaultControls.CreateButton("Buy", r, "Buy", new Vector2(180, 70), new Vector2(530, 0));
        var bought = UiText.Create("Bought", r, "Bought", new Vector2(160, 60), new Vector2(80, 0), 32, TextAnchor.MiddleCenter, FontFace.Bold);
        bought.color = boughtHidden;

        var item = button.gameObject.AddComponent<ManageShopItem>();
        item.forDog = dog;
        item.price = price;
        item.ourBoughtText = bought;
        item.ourUpdateText = captionText;
        item.ourUpdatePrice = priceText;
        var colour = button.gameObject.AddComponent<PriceColour>();
        colour.item = item;
        colour.priceText = priceText;
        button.onClick.AddListener(item.buyItem);
        return item;
    }

    /// <summary>The bag of the shop icon carries a coin: alone it reads as a padlock.</summary>
    static void BuildShopButton(Transform canvas, GameObject store, Sprite coin)
    {
        var button = DefaultControls.CreateButton("ShopButton", canvas, "", new Vector2(96, 96), Vector2.zero);
        var rt = button.GetComponent<RectTransform>();
        rt.Place(new Vector2(1, 1), new Vector2(-180, -140), new Vector2(96, 96));
        var image = button.GetComponent<Image>();
        image.sprite = null;
        image.texture = ZektArt.Icon(InterfaceIcon.Shop);
        image.color = Color.white;
        image.preserveAspect = true;
        var coinImage = DefaultControls.CreateElement("Coin", button.transform, new Vector2(40, 40), new Vector2(0, -9)).gameObject.AddComponent<Image>();
        coinImage.sprite = coin;
        coinImage.preserveAspect = true;
        coinImage.raycastTarget = false;
        var show = button.gameObject.AddComponent<ShowStore>();
        show.theStore = store;
        button.onClick.AddListener(show.showTheStore);
    }

    /// <summary>Zozu's own picture is the toggle: pale until bought, grey while sent away.</summary>
    static void BuildDogToggle(Transform canvas, DogScript dog)
    {
        var rt = DefaultControls.CreateElement("DogToggle", canvas, new Vector2(110, 96), Vector2.zero);
        rt.Place(new Vector2(1, 1), new Vector2(-75, -140), new Vector2(110, 96));
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = ZektArt.DogWalk(false)[0];
        image.preserveAspect = true;
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = image;
        toggle.SetIsOnWithoutNotify(false);
        toggle.onValueChanged.AddListener(dog.switchDogOff);
        var colour = rt.gameObject.AddComponent<ChangeToggleColor>();
        colour.toggle = toggle;
        colour.forDog = dog;
    }
}
