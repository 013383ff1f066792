/*
 * Takes areas of random size from a 512 by 512 packer and gives a random one back whenever a
 * request is refused, checking each grant against a list of the areas still held. The fixed seed
 * repeats the same run.
 */
using System.Drawing;
using Redoubt.Desktop;

namespace Redoubt.Tests;

public sealed class ShelfPackerTests
{
    private const int Side = 512;

    [Fact]
    public void Areas_never_overlap_and_all_room_comes_back()
    {
        var (packer, random, taken) = (new ShelfPacker(Side), new Random(1), new List<Rectangle>());
        var granted = 0;
        for (var round = 0; round < 5000; round++)
        {
            var size = new System.Drawing.Size(random.Next(1, 90), random.Next(1, 90));
            if (packer.Take(size.Width, size.Height) is { } area)
            {
                Assert.Equal(size, area.Size);
                Assert.True(new Rectangle(0, 0, Side, Side).Contains(area));
                Assert.DoesNotContain(taken, area.IntersectsWith);
                taken.Add(area);
                granted++;
            }
            else
            {
                // A refusal must come only while areas are held, as an empty list has no index to
                // pick.
                var index = random.Next(taken.Count);
                packer.GiveBack(taken[index]);
                taken.RemoveAt(index);
            }
        }

        Assert.True(granted > 2000, "freed room is used again");
        taken.ForEach(packer.GiveBack);
        // The full square is granted only if the areas given back leave no fragments.
        Assert.Equal(new Rectangle(0, 0, Side, Side), packer.Take(Side, Side));
    }
}
