namespace Redoubt.Game;

/// <summary>Anything but an enemy record that can be shot. It pays the side that destroys it.</summary>
public abstract class BaseDamageable : FrameDependent
{
    /// <summary>The state of <see cref="HitAnimator"/> that a hit plays.</summary>
    public const string Damage = "Damage";

    /// <summary>A sliver of health no larger than this counts as none.</summary>
    private const float LastSliver = 0.03f;

    public required HealthBar HealthBar;
    public float CurrentHealth;

    /// <summary>Full health.</summary>
    public required float Health;

    public ParticleEmitter? HitParticle;
    public required Template MoneyText;
    public Animator? HitAnimator;
    public ObstacleCell? MyObstacleCell;

    /// <summary>Battle money for the side that destroys it.</summary>
    public int Value;

    public bool isDead;

    /// <summary>The sound of a hit.</summary>
    public required string soundEffectStringKey;

    /// <param name="dontPlayParticle">Leaves out the hit's sound and sparks.</param>
    /// <param name="isPlayer1">The attacker's side.</param>
    public virtual void TakeDamage(float damage, bool dontPlayParticle, bool isPlayer1)
    {
        CurrentHealth -= damage;
        if (!dontPlayParticle) Sound.Play(soundEffectStringKey);
        if (CurrentHealth <= LastSliver && !isDead)
        {
            Die(isPlayer1);
            return;
        }

        PlayAnimator();
        setHealthbar();
        if (!dontPlayParticle) HitParticle?.Play();
    }

    public abstract void destroy();

    public void setHealthbar() => HealthBar.UpdateBar(CurrentHealth);

    public void PlayAnimator() => HitAnimator?.Trigger(Damage);

    protected override void WhenEnabled()
    {
        (isDead, CurrentHealth) = (false, Health);
        HealthBar.Init(Owner, CurrentHealth);
        base.WhenEnabled();
    }

    private void Die(bool byPlayer1)
    {
        LevelManager.Instance.Required().PayForKill(byPlayer1, Value);
        if (!Tickmanager.rollback)
        {
            MoneyTextDamageable.Show(MoneyText, Value, Owner.Position);
            HealthBar.MakeKill();
        }

        destroy();
        isDead = true;
    }
}
