namespace Vantorel.Toolbox.Grids;

public abstract partial class Grid3D
{
    Dictionary<Vector3Int, Cell>? _map;

    public Dictionary<Vector3Int, Cell> Map => Initialised()._map!;

    /// <summary>Initialises a grid that is used before it has woken.</summary>
    public void CheckIsInitialised()
    {
        if (_map is null)
            Initialize();
    }

    public int GetNumberOfCells() => Map.Count;

    public Dictionary<Vector3Int, Cell>.Enumerator GetEnumerator() => Map.GetEnumerator();

    public bool HaveCell(Vector3Int index) => Map.ContainsKey(index);

    public Cell? TryGetCellByIndex(Vector3Int index) => Map.GetValueOrDefault(index);

    /// <exception cref="KeyNotFoundException">There is no cell at the index.</exception>
    public Cell GetCellByIndex(Vector3Int index) => Map[index];

    public Cell? TryGetCellByPosition(Vector3 position) => TryGetCellByIndex(GetIndexByPosition(position));

    /// <summary>Those that exist, in the order of the axes.</summary>
    public List<Cell> GetNeighboursCell(Vector3Int index) =>
        [.. GetNeighboursIndex(index).Where(HaveCell).Select(GetCellByIndex)];

    public List<Cell> GetNeighboursCell(Cell cell) => GetNeighboursCell(cell.GetIndex());

    /// <exception cref="ArgumentException">The index is taken.</exception>
    public void AddCell(Vector3Int index, Cell cell)
    {
        Map.Add(index, cell);
        cell.Initialize(index, this);
    }

    public void AddCellByPosition(Cell cell) => AddCell(GetIndexByPosition(cell.Owner.Position), cell);

    /// <returns>The old cell, for the caller to dispose of; null, with nothing changed, when there was none.</returns>
    public Cell? ReplaceCell(Vector3Int index, Cell cell)
    {
        if (TryGetCellByIndex(index) is not { } replaced)
            return null;

        cell.Initialize(index, this);
        Map[index] = cell;
        return replaced;
    }

    public void DeleteCell(Cell cell) => Map.Remove(cell.GetIndex());

    Grid3D Initialised()
    {
        CheckIsInitialised();
        return this;
    }

    void RegisterChildren()
    {
        foreach (var cell in Owner.GetAllInChildren<Cell>().ToList())
        {
            try
            {
                AddCell(cell.GetIndex(), cell);
            }
            catch (ArgumentException taken)
            {
                Log.Error(taken.Message);
                cell.Owner.DestroyNow();
            }
        }
    }
}
