namespace GrovaraGame;

/// <summary>The figures of a queue. Each gets its own colours and its own timing, so that copies of one model differ.</summary>
public sealed class Customers : TransformBehaviour
{
    public required List<CustomerData> customersData;

    protected override void OnCreate()
    {
        foreach (var customer in customersData)
        {
            var properties = new PropertyBlock();
            properties.SetInt(MaterialProperty.PaletteIndex, customer.customerType);
            properties.SetFloat(MaterialProperty.TimeOffset, Chance.Value - 0.5f);
            foreach (var renderer in customer.customerRenderers)
                renderer.SetPropertyBlock(properties);
        }
    }
}

/// <summary>One figure of a queue: its renderers, and which colour variant it wears.</summary>
public sealed record CustomerData(Renderer[] customerRenderers, int customerType);
