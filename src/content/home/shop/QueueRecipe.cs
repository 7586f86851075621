namespace Grovara.Content;

/// <summary>Builds the customers who wait for wood beside the hero's pad. Places are given from the stall.</summary>
internal static class QueueRecipe
{
    // Half turned away from the stall, to watch the hero come and to show their faces.
    private static readonly (Mesh Figure, Vector3 Place, float Yaw)[] Line =
    [
        (Villagers.Farmer, new(1, 0, -2.6f), 245),
        (Villagers.Baker, new(2.3f, 0, -2.8f), 225),
        (Villagers.Child, new(2.9f, 0, -2.3f), 235),
    ];

    public static Transform Build(SceneObject ground, Vector3 stallPlace)
    {
        var queue = ground.Building("Queue", stallPlace);
        List<CustomerData> customers = [];
        foreach (var (figure, place, yaw) in Line)
        {
            var customer = queue.Child("Customer", place);
            customer.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
            customer.AddObstacle(Vector3.Zero, radius: 0.55f);
            customers.Add(new CustomerData([customer.AddModel(figure, Villagers.Clothes)], customerType: customers.Count + 1));
        }

        return queue.Add(new Customers { customersData = customers }).Transform;
    }
}
