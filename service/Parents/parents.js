'use strict';

/**
 * Keyed by the text of a refused reply; a code without an entry gets the general sentence.
 */
const complaints = {
  BAD_EMAIL: 'Please enter a valid email address.',
  BAD_PASSWORD: 'Please choose a password of at least 6 characters.',
  EMAIL_TAKEN: 'There is an account with this address already.',
  WRONG_CREDENTIALS: 'That email and password do not match.',
};

/**
 * Speaks to the game by navigating to an "app:" address.
 */
const tell = message => location.assign('app:' + message);

// The game asks for this address after every pause, and adds a fresh token to it.
const address = new URL(location);
address.searchParams.delete('jwt');
history.replaceState(null, '', address);

// Clicks on an icon or text inside a button count for the button, and clicks elsewhere yield no
// dataset and do nothing.
addEventListener('click', event => {
  const { message, link } = event.target.closest('button')?.dataset ?? {};
  if (message) tell(message);
  if (link) tell('url?' + new URL(link, location.origin));
});

addEventListener('submit', async event => {
  event.preventDefault();
  const form = event.target, button = form.querySelector('button'), alert = form.querySelector('[role=alert]');
  // The token travels in the body, under the field name the service reads.
  const body = new URLSearchParams([...new FormData(form), ['jwt', document.body.dataset.token]]);
  button.disabled = true;
  // A failed connection becomes null and ends in the general complaint.
  const reply = await fetch(form.action, { method: 'POST', body }).catch(() => null);
  const text = await reply?.text().catch(() => null);
  if (reply?.ok) {
    tell(text ? 'login?' + text : 'logout');
    tell('location?/');
  } else {
    alert.textContent = complaints[text] ?? 'Something went wrong. Please try again.';
    button.disabled = false;
  }
});
