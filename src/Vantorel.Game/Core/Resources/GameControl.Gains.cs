namespace Vantorel.Game.Core;

// How gains are shown.
public sealed partial class GameControl
{
    const float MovingImageSeconds = 1;

    // Where a gain appears beside its source, in shares of the screen.
    static readonly Vector2 leastGainOffset = new(-0.1f, 0.05f);
    static readonly Vector2 greatestGainOffset = new(0.05f, 0.1f);

    /// <summary>The share of its way that a flying icon has covered, over its flight.</summary>
    public Curve moveImageCurve = Curve.Linear;

    /// <summary>Floats an icon and an amount up from a point of the world.</summary>
    public static void SetResourceUiImage(ResourcesType resourceType, Vector3 worldPosition, int count)
    {
        var look = resourcesImageConfigs.configDic[resourceType];
        var chance = new Vector2(Rng.Shared.Value(), Rng.Shared.Value());
        var aside = Vector2.Lerp(leastGainOffset, greatestGainOffset, chance) * Screen.Size;
        var place = GameTools.UiWorldToScreenPoint(worldPosition) + new Vector3(aside, 0);

        var gain = ObjectPoolManager.objectPool[Addresses.FloatResourceImage]!.Spawn(place);
        var shown = gain.Require<GainIcon>();
        shown.icon.Sprite = look.sprite;
        shown.count?.Text = $"+{GameTools.GetShortNumber(count)}";
        gain.GetInChildren<Animator>()?.Play("Show");

        var sound = gain.Require<PlaySound>();
        sound.clip = look.sound;
        sound.Play(worldPosition);
    }

    /// <summary>Flies an icon from a row of a panel to the resource panel.</summary>
    public void SetResourceMovingImage(Image startImage, ResourcesType type)
    {
        if (type < 0)
            return;

        var target = ShowStock(type).itemImage;
        var icon = ObjectPoolManager.objectPool[Addresses.ResourceMovingImage]!.Spawn();
        icon.SetParent(Ui.tipsRoot);
        icon.Require<GainIcon>().icon.Sprite = resourcesImageConfigs.configDic[type].sprite;
        Canvas.RefreshLayout();
        icon.Position = startImage.Owner.Position;
        StartRoutine(ImageMove(icon, startImage, target, icon.Require<PoolObjectControl>().Despawn));
    }

    /// <summary>Opens the card that describes a kind, if the kind has a description.</summary>
    public static void ShowResTipsUi(ResourcesType resourcesType)
    {
        if (resourcesImageConfigs.configDic.GetValueOrDefault(resourcesType) is { des.Length: > 0 })
            AssetLibrary.Spawn(Addresses.ResTipsUi, Ui.tipsRoot).Require<ResTipsUi>().Init(resourcesType);
    }

    IEnumerable<Wait> ImageMove(SceneObject moveImage, Image startImage, Image targetImage, Action onEnd)
    {
        var (from, fromSize, toSize) = (moveImage.Position, startImage.Rect.Size, targetImage.Rect.Size);
        for (var flight = Wait.RealSeconds(MovingImageSeconds); !flight.IsOver && targetImage.Owner.IsActive; )
        {
            var progress = 1 - flight.SecondsLeft / MovingImageSeconds;
            var size = Vector2.Lerp(fromSize, toSize, progress);
            moveImage.Position = from.LerpTo(targetImage.Owner.Position, moveImageCurve.Evaluate(progress));
            (moveImage.Rect.Width, moveImage.Rect.Height) = (size.X, size.Y);
            yield return Wait.Frame;
        }
        onEnd();
    }
}
