using BingoTrails.Engine;

namespace BingoTrails.Content;

/// <summary>
/// Where the levels stand on a quest's map picture: "maps/SetN" (N the quest folder's number), pixel positions on the
/// picture with y from its top, level 1 first. The art of each quest comes with its own layout.
/// </summary>
public sealed class MapLayout
{
    public int width = 1080;
    public int height = 4000;
    public List<MapLevelPosition> levels = new();

    /// <summary>
    /// The layout of quest folder <paramref name="setNumber"/>; a quest without one borrows the first quest's. Levels
    /// the record lacks are put on a plain zigzag, so every button still has a place.
    /// </summary>
    public static MapLayout Load(int setNumber, int levelCount)
    {
        var layout = Resources.LoadJson<MapLayout>("maps/Set" + setNumber);
        if (layout == null && setNumber != 1)
        {
            Log.Warning($"No level layout for Set{setNumber}; using Set1's");
            layout = Resources.LoadJson<MapLayout>("maps/Set1");
        }
        layout ??= new MapLayout();
        if (layout.levels.Count < levelCount)
        {
            Log.Warning($"The level layout has {layout.levels.Count} of {levelCount} levels; the rest go on a zigzag");
            float step = (float)layout.height / levelCount;
            for (int i = layout.levels.Count; i < levelCount; i++)
                layout.levels.Add(new MapLevelPosition { x = i % 2 == 0 ? layout.width * 0.3f : layout.width * 0.7f, y = layout.height - step * (i + 0.5f) });
        }
        return layout;
    }

    /// <summary>The number of the content folder "Sets/SetN/" of a land and quest path.</summary>
    public static int SetNumber(int questSet, int questPath) => 1 + (questSet != 0 ? 2 : 0) + (questPath != 0 ? 1 : 0);
}
