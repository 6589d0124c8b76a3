/*
 * Asks a gas area bounded by four side markers whether given points lie in the gas, which covers
 * everything outside the rectangle and the sides themselves.
 */
using Gasring;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Game.Tests.Arena;

public sealed class RectangularGasTests : ShippedBalance
{
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(9.9f, -4.9f, false)]
    [InlineData(10f, 0f, true)]
    [InlineData(-10f, 0f, true)]
    [InlineData(0f, 5f, true)]
    [InlineData(0f, -5f, true)]
    [InlineData(12f, 7f, true)]
    public void Only_what_lies_strictly_between_the_four_sides_is_out_of_the_gas(float x, float z, bool isInGas)
    {
        var gas = Rectangle(halfWidth: 10f, halfDepth: 5f);

        // The point is 30 above the markers, so height must not matter; 9.9, -4.9 is clear and 10,
        // 0 already touches a side.
        Assert.Equal(isInGas, gas.IfObjectInsideTheGasArea(new Vector3(x, 30f, z)));
    }

    static FogController Rectangle(float halfWidth, float halfDepth)
    {
        var holder = new SceneObject("Gas");
        // Top and bottom differ in z, right and left in x.
        Transform Marker(string name, float x, float z)
        {
            var marker = new SceneObject(name, holder.Transform).Transform;
            marker.Position = new Vector3(x, 0f, z);
            return marker;
        }

        return FogController.Create(holder, Marker("Top", 0f, halfDepth), Marker("Bottom", 0f, -halfDepth),
            Marker("Right", halfWidth, 0f), Marker("Left", -halfWidth, 0f), Marker("Center", 0f, 0f));
    }
}
