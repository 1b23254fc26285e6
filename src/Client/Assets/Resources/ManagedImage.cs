namespace kvt;

/// <summary>Fills an image from the cache and holds what it shows. When a load yields nothing the image stays as it is.</summary>
public sealed class ManagedImage(Image? target = null) : ManagedResource
{
    public Image? image { get; set; } = target;

    public void SetupSprite(IManagedResourceList list, PathUtility address) =>
        Show(list, ResourceManager.Load<Sprite>(address, flag: ResourceFlag.Managed), ShowSprite);

    public void SetupSpriteAsync(IManagedResourceList list, PathUtility address) =>
        Show(list, ResourceManager.LoadAsync<Sprite>(address, flag: ResourceFlag.Managed), ShowSprite);

    public void SetupMaterial(IManagedResourceList list, PathUtility address) =>
        Show(list, ResourceManager.Load<Material>(address, flag: ResourceFlag.Managed), ShowMaterial);

    public void SetupMaterialAsync(IManagedResourceList list, PathUtility address) =>
        Show(list, ResourceManager.LoadAsync<Material>(address, flag: ResourceFlag.Managed), ShowMaterial);

    public void SetupAtlasSprite(IManagedResourceList list, PathUtility atlas, string spriteName) =>
        Show(
            list,
            ResourceManager.LoadAtlas(atlas, ResourceFlag.Managed),
            (shown, entry) => shown.Sprite = ((AtlasSprite)entry).GetSprite(spriteName)
        );

    /// <summary>Shows nothing: the caller waits for <see cref="ManagedResource.IsLoadingDone"/> and reads the atlas itself.</summary>
    public void SetupAtlasSpriteAsync(IManagedResourceList list, PathUtility atlas) =>
        Hold(
            list,
            ResourceManager.LoadAsync<Sprite>(atlas, LoadType.WithSubAssets, ResourceFlag.Managed, ResourceType.AtlasSprite)
        );

    public void SetBlank()
    {
        image?.Sprite = ResourceLoader.Blank();
        image?.Material = null;
    }

    public void SetDefaultUnitFace() =>
        image?.Sprite = ResourceManager
            .Load<Sprite>(PathUtility.GetUnitIcon(0), flag: ResourceFlag.Permenent)
            ?.GetAsset<Sprite>();

    private static void ShowSprite(Image shown, Resource entry) => shown.Sprite = entry.GetAsset<Sprite>();

    private static void ShowMaterial(Image shown, Resource entry) =>
        (shown.Sprite, shown.Material) = (null, entry.GetAsset<Material>());

    private void Show(IManagedResourceList list, Resource? entry, Action<Image, Resource> show)
    {
        Hold(list, entry);
        if (IsLoadingDone())
            ShowIfStillHeld();
        else
            entry?.onLoadedEvent.AddListener(ShowIfStillHeld);

        // A recycled list cell may have moved on to another picture by the time this one arrives.
        void ShowIfStillHeld()
        {
            if (resource == entry && image.IsAlive())
                show(image, entry!);
        }
    }
}
