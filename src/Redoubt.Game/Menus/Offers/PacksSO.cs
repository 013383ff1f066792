/*
 * Holds a set of discounted bundles with the conditions for offering them, and states through
 * attributes and Validate what that data must satisfy.
 */
using System.ComponentModel.DataAnnotations;

namespace Redoubt.Game;

/// <summary>A set of offer packs.</summary>
public sealed class PacksSO
{
    /// <summary>
    /// Must not be empty: packs[0] is read without a check where the starter pack is offered.
    /// </summary>
    [MinLength(1)]
    public required List<PackData> packs { get; set; }

    public PackData? Find(string id) => packs.Find(pack => pack.id == id);

    /// <summary>A discounted bundle, and when it is offered.</summary>
    public sealed class PackData
    {
        /// <summary>The store's product id, without a branch suffix.</summary>
        public required string id { get; set; }

        [Range(0, int.MaxValue)]
        public int cashAmount { get; set; }

        [Range(0, int.MaxValue)]
        public int tokenAmount { get; set; }

        /// <summary>The discount shown.</summary>
        [Range(0, 99)]
        public int percentage { get; set; }

        /// <summary>
        /// An event pack uses only the first entry, as a milestone range; for a campaign pack,
        /// meeting one entry is enough.
        /// </summary>
        [MinLength(1)]
        public required List<SeasonLevel> conditions { get; set; }

        public List<ExtraPowerKeyValue> ExtraPowers { get; set; } = [];

        /// <summary>
        /// An empty list gives an empty string; three of a power give a 3, a smaller x and the
        /// power's larger sprite.
        /// </summary>
        public string ExtraPowersText() => string.Concat(ExtraPowers.Select(power =>
            $"<size=100%>{power.Count}<size=50%>x<voffset=-0.2em><size=120%>{SpriteTag.Of(power.PowerName)}</voffset> "));
    }

    /// <summary>Some of one extra power.</summary>
    public sealed class ExtraPowerKeyValue : IValidated
    {
        public required string PowerName { get; set; }

        [Range(1, int.MaxValue)]
        public int Count { get; set; }

        public IEnumerable<Problem> Validate()
        {
            if (ExtraPowerInfoListSO.Instance.GetPowerInfoFromName(PowerName) is null)
                yield return new(nameof(PowerName), $"there is no extra power named '{PowerName}'");
        }
    }
}
