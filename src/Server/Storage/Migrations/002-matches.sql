-- A match is read and written whole, so its state is one JSON document. The prize stands beside it for the statistics.
CREATE TABLE matches (
    id        INTEGER PRIMARY KEY AUTOINCREMENT,
    player_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    prize     INTEGER NOT NULL DEFAULT 0,
    state     TEXT    NOT NULL
);
CREATE INDEX matches_by_player ON matches (player_id);

-- The turn counts a player's deliveries: the lowest belongs to the question they saw longest ago.
CREATE TABLE seen_questions (
    player_id   INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    question_id INTEGER NOT NULL,
    turn        INTEGER NOT NULL,
    PRIMARY KEY (player_id, question_id)
) WITHOUT ROWID;

CREATE TABLE category_scores (
    player_id   INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    category_id INTEGER NOT NULL,
    hits        INTEGER NOT NULL,
    misses      INTEGER NOT NULL,
    PRIMARY KEY (player_id, category_id)
) WITHOUT ROWID;

CREATE TABLE question_reports (
    id           INTEGER PRIMARY KEY,
    player_id    INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    question_id  INTEGER NOT NULL,
    problem_ids  TEXT    NOT NULL,
    observations TEXT    NOT NULL,
    created_at   INTEGER NOT NULL
);
