/// <summary>The workers section of the city info window.</summary>
public class CityInfoWorkerItem : CityInfoItemBase
{
    protected override void OnInit()
    {
        SetTitle("Worker");
        SetNames("TotalWorker", "IdleWorker", "ProductionWorker");
    }

    protected override void OnUpdateItem()
    {
        var workers = Data.WorkerVO;
        // The order follows the names in OnInit. The total is a sum: 3 idle and 5 producing
        // workers show 8.
        SetValues(workers.TotalWorker, workers.IdleWorker, workers.ProductionWorker);
    }
}
