/*
 * Keeps four crop objects for each plot and shows the one that fits a stage. CreateCrops must run
 * before any method that shows a stage, since they all end in ShowCrop, which indexes the four
 * lists by plot number. These methods change only what is seen; the stage itself is advanced by
 * NextCropCycle.
 */
namespace Vantorel.Game.World;

public sealed partial class FarmControl
{
    /// <summary>The looks of a plot: mature, cut, growing and seeded.</summary>
    public required Template crop_Yellow_Prefab;
    public required Template crop_Yellow_Cut_Prefab;
    public required Template crop_Green_Prefab;
    public required Template crop_Green_Cut_Prefab;

    /// <summary>The plots, in the order in which the farmer walks them. The four lists of crops have the same order.</summary>
    public required List<SceneObject> soils;
    public List<SceneObject> crop_Yellows = [];
    public List<SceneObject> crop_Yellow_Cuts = [];
    public List<SceneObject> crop_Greens = [];
    public List<SceneObject> crop_Green_Cuts = [];

    /// <summary>
    /// Adds the crop at the end of the list, hidden, so its index matches the plot's only if each
    /// soil adds exactly one crop to each list.
    /// </summary>
    public static void SetList(Template template, List<SceneObject> list, SceneObject parent)
    {
        var crop = template.Build().Hidden();
        crop.SetParent(parent);
        list.Add(crop);
    }

    /// <summary>Gives a plot the look that follows a stage.</summary>
    public void NextCropState(int index, CropCycle cropCycle) => ShowCrop(index, StageAfter(cropCycle));

    /// <summary>
    /// Needs farmData, which OnStart sets before it calls this.
    /// </summary>
    public void SetAllCropState() => ShowAllCrops(farmData!.cropCycle);

    public void ClearAllCrop() => ShowAllCrops(CropCycle.Clear);

    public void SeedAllCrop() => ShowAllCrops(CropCycle.Seed);

    public void GrowAllCrop() => ShowAllCrops(CropCycle.Grow);

    public void MatureAllCrop() => ShowAllCrops(CropCycle.Mature);

    public void CutAllCrop() => ShowAllCrops(CropCycle.Cut);

    public void ClearCrop(int i) => ShowCrop(i, CropCycle.Clear);

    public void SeedCrop(int i) => ShowCrop(i, CropCycle.Seed);

    public void GrowCrop(int i) => ShowCrop(i, CropCycle.Grow);

    public void MatureCrop(int i) => ShowCrop(i, CropCycle.Mature);

    public void CutCrop(int i) => ShowCrop(i, CropCycle.Cut);

    /// <summary>
    /// Starts from new lists, so that entry i belongs to soil i whatever the lists held before.
    /// </summary>
    void CreateCrops()
    {
        (crop_Yellows, crop_Yellow_Cuts, crop_Greens, crop_Green_Cuts) = ([], [], [], []);
        foreach (var soil in soils)
        {
            SetList(crop_Yellow_Prefab, crop_Yellows, soil);
            SetList(crop_Yellow_Cut_Prefab, crop_Yellow_Cuts, soil);
            SetList(crop_Green_Prefab, crop_Greens, soil);
            SetList(crop_Green_Cut_Prefab, crop_Green_Cuts, soil);
        }
    }

    void ShowAllCrops(CropCycle stage)
    {
        for (var i = 0; i < soils.Count; i++)
            ShowCrop(i, stage);
    }

    /// <summary>
    /// At most one look is on at a time. Clear matches none of the four, which leaves the plot
    /// bare, and the cut green crop serves as the look of a seeded plot.
    /// </summary>
    void ShowCrop(int i, CropCycle stage)
    {
        crop_Green_Cuts[i].SetActive(stage == CropCycle.Seed);
        crop_Greens[i].SetActive(stage == CropCycle.Grow);
        crop_Yellows[i].SetActive(stage == CropCycle.Mature);
        crop_Yellow_Cuts[i].SetActive(stage == CropCycle.Cut);
    }
}
