-- Every instant is milliseconds since 1970, UTC. AUTOINCREMENT keeps a deleted account's id from being given out again.
CREATE TABLE accounts (
    id            INTEGER PRIMARY KEY AUTOINCREMENT,
    email         TEXT    NOT NULL UNIQUE,
    name          TEXT    NOT NULL,
    password_hash TEXT    NOT NULL,
    is_anonymous  INTEGER NOT NULL,
    created_at    INTEGER NOT NULL,
    updated_at    INTEGER NOT NULL
);

CREATE TABLE access_tokens (
    hash       TEXT PRIMARY KEY,
    player_id  INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    expires_at INTEGER NOT NULL
) WITHOUT ROWID;
CREATE INDEX access_tokens_by_player ON access_tokens (player_id);

CREATE TABLE refresh_tokens (
    hash        TEXT PRIMARY KEY,
    player_id   INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    predecessor TEXT
) WITHOUT ROWID;
CREATE INDEX refresh_tokens_by_player ON refresh_tokens (player_id);

CREATE TABLE reset_codes (
    hash       TEXT PRIMARY KEY,
    player_id  INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    expires_at INTEGER NOT NULL
) WITHOUT ROWID;
