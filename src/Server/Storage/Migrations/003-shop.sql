CREATE TABLE buyers (
    player_id        INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    coins            INTEGER NOT NULL DEFAULT 0 CHECK (coins >= 0),
    subscribed_until INTEGER NOT NULL DEFAULT 0,
    avatar           TEXT
);

CREATE TABLE owned_perks (
    player_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    perk_id   INTEGER NOT NULL,
    uses      INTEGER NOT NULL CHECK (uses >= 0),
    PRIMARY KEY (player_id, perk_id)
) WITHOUT ROWID;

CREATE TABLE owned_garments (
    id         INTEGER PRIMARY KEY,
    player_id  INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    garment_id INTEGER NOT NULL,
    UNIQUE (player_id, garment_id)
);

-- An order outlives its account, so that its receipt can never pay again.
CREATE TABLE orders (
    id              INTEGER PRIMARY KEY,
    transaction_id  TEXT    NOT NULL UNIQUE,
    player_id       INTEGER REFERENCES accounts ON DELETE SET NULL,
    is_subscription INTEGER NOT NULL,
    created_at      INTEGER NOT NULL
);
