using Engine;

/// <summary>
/// The 6 × 6 preview of the next piece: the piece in its current orientation, centred, each of its
/// cells fading in over a second. Its cells are built once, however often <see cref="Init"/> runs.
/// </summary>
public class TetrisModelTipsPage : Behaviour
{
    public const float FadeSeconds = 1f;

    [NonSerialized] public List<TetrisItemData[]> list = [];

    /// <summary>The preview cell's template.</summary>
    public SceneObject? m_ShowTetrisItem;

    /// <summary>Builds 6 rows of 6 empty cells under the preview, row 0 first; a further call builds none.</summary>
    public void Init()
    {
        if (list.Count > 0 || m_ShowTetrisItem == null) return;
        for (int row = 0; row < TetrisConstant.ShowHeight; row++)
        {
            var cells = new TetrisItemData[TetrisConstant.ShowWidth];
            for (int column = 0; column < TetrisConstant.ShowWidth; column++)
            {
                var cell = Instantiate(m_ShowTetrisItem, Transform);
                cell.Transform.LocalPosition = Vector3.Zero;
                cell.Transform.LocalScale = Vector3.One;
                cells[column] = new TetrisItemData(cell.GetComponent<Image>(), false);
            }
            list.Add(cells);
        }
    }

    /// <summary>Shows <paramref name="tetrisModel"/>; a failure is logged and swallowed.</summary>
    public void Refresh(TetrisModel tetrisModel)
    {
        try
        {
            ShowModel(tetrisModel);
        }
        catch (Exception e)
        {
            EngineLog.Warning("The falling-block preview could not show the piece: " + e.Message);
        }
    }

    /// <summary>Clears the preview and fades in the piece's cells, centred with truncating divisions.</summary>
    public void ShowModel(TetrisModel tetrisModel)
    {
        ClearPanel();
        var first = tetrisModel.list[0];
        var relative = tetrisModel.list.Select(pt => pt - first).ToArray();
        GetFrame(relative, out int width, out int height, out int min_x, out int min_y);
        foreach (var pt in relative)
        {
            int row = (TetrisConstant.ShowHeight - height) / 2 + (pt.y - min_y);
            int column = (TetrisConstant.ShowWidth - width) / 2 + (pt.x - min_x);
            // Named: the hub's global Show takes a float as a delay. Show finishes a running fade first.
            Mirelund.Extension.Show(list[row][column].image, FadeSeconds);
        }
    }

    /// <summary>Every preview cell empty at once.</summary>
    public void ClearPanel()
    {
        for (int row = 0; row < TetrisConstant.ShowHeight && row < list.Count; row++)
            foreach (var cell in list[row])
            {
                if (cell.image != null) cell.image.KillTweens(complete: false);
                cell.Active = false;
            }
    }

    /// <summary>The cells' bounds, taken from 0: width, height and the two minima.</summary>
    public static void GetFrame(TetrisPoint[] arr, out int width, out int height, out int min_x, out int min_y)
    {
        int max_x = 0, max_y = 0;
        min_x = 0;
        min_y = 0;
        foreach (var pt in arr)
        {
            min_x = Math.Min(min_x, pt.x);
            max_x = Math.Max(max_x, pt.x);
            min_y = Math.Min(min_y, pt.y);
            max_y = Math.Max(max_y, pt.y);
        }
        width = max_x - min_x + 1;
        height = max_y - min_y + 1;
    }
}
