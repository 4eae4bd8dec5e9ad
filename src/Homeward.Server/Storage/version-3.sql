-- From version 2: the turn of the week is written in parts, so that no call waits for the whole of it. The first part records
-- the results, removes the members and teams that missed their goals and opens the next week; the players' rows are then moved
-- between leagues and cleared of their stars a share at a time, each share a write of its own.

-- The week that the players' rows are being turned into, while some are left; 0 when none are.
ALTER TABLE season ADD COLUMN turning INTEGER NOT NULL DEFAULT 0;

-- The week that the row was last turned into. While the week is turning, a row of an earlier week still holds the league and the
-- stars of the week that has ended: the new week has given it no stars yet, and its league is the one that those stars lead to.
ALTER TABLE players ADD COLUMN week INTEGER NOT NULL DEFAULT 0;

-- A player who comes while the week is turning starts in the new week.
CREATE TRIGGER playerAdded AFTER INSERT ON players WHEN NEW.week < (SELECT turning FROM season) BEGIN
  UPDATE players SET week = (SELECT turning FROM season) WHERE id = NEW.id;
END;
